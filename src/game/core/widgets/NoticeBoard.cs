namespace RustbowlRally.Game;

/// <summary>
/// Puts up the host's notices one after another, over whatever scene is on screen. It is kept for the whole run, so that a notice
/// that came before the first scene, or during a match, is seen in the garage and in the arenas alike.
/// </summary>
public sealed class NoticeBoard : Component
{
    Notice? shown;

    protected override void OnCreated() => Object.IsKept = true;

    protected override void OnFrame()
    {
        if (shown.Exists() || PrefabSources.GetUINotice() is not { } notice || !App.Host.Notices.TryTake(out var sentence, out var tone))
            return;
        shown = Object.AddWidget(notice).Require<Notice>();
        shown.Say(sentence, tone);
    }
}
