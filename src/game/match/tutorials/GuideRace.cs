namespace RustbowlRally.Game;

/// <summary>The Race and the Duel tutorial: one sentence before the start.</summary>
public sealed class GuideRace : Component
{
    public const string RaceDesc = SceneSwitcher.RaceModeTips, DuelDesc = SceneSwitcher.DeathModeTips;

    const float ReadingTime = 2.5f, FadeOutTime = 0.4f, WordsFadeTime = 0.3f;

    public required Label info;

    protected override void OnFirstFrame() => StartRoutine(Run());

    IEnumerator<Wait> Run()
    {
        info.Text = GlobalManager.GameModeIndex == Mode.Mode_Death ? DuelDesc : RaceDesc;
        Object.FadeIn();
        // The sentence stands where the clock and the start countdown come back as the tutorial ends, so it goes first. Its fade is
        // the shorter, as a tween takes up its time only from the next frame.
        yield return Wait.Seconds(ReadingTime - FadeOutTime);
        info.Object.Fade(1, 0, WordsFadeTime);
        yield return Wait.Seconds(FadeOutTime);
        Object.Fade(1, 0, FadeOutTime);
        new Message(Message.Msg_GuideKillCarFinish).Send();
        yield return Wait.Seconds(FadeOutTime);
        MobileCarController.GuideController = MobileCarController.ControllCarSpeed = false;
        Object.Destroy();
    }
}
