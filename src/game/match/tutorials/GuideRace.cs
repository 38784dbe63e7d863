namespace RustbowlRally.Game;

/// <summary>The Race and the Duel tutorial: one sentence before the start.</summary>
public sealed class GuideRace : Component
{
    public const string RaceDesc = SceneSwitcher.RaceModeTips, DuelDesc = SceneSwitcher.DeathModeTips;

    const float ReadingTime = 2.5f, FadeOutTime = 0.4f;

    public required Label info;

    protected override void OnFirstFrame() => StartRoutine(Run());

    IEnumerator<Wait> Run()
    {
        info.Text = GlobalManager.GameModeIndex == Mode.Mode_Death ? DuelDesc : RaceDesc;
        Object.FadeIn();
        yield return Wait.Seconds(ReadingTime);
        Object.Fade(1, 0, FadeOutTime);
        new Message(Message.Msg_GuideKillCarFinish).Send();
        yield return Wait.Seconds(FadeOutTime);
        MobileCarController.GuideController = MobileCarController.ControllCarSpeed = false;
        Object.Destroy();
    }
}
