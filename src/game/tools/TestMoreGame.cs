namespace RustbowlRally.Game;

/// <summary>Opens the more-games page again and again, to try that call out.</summary>
public sealed class TestMoreGame : Component
{
    const float RepeatSeconds = 7;

    float mTime = 15, mTimer;

    protected override void OnEnabled() => mTimer = 0;

    protected override void OnFrame()
    {
        mTimer += Clock.Delta;
        if (mTimer < mTime)
            return;
        (mTimer, mTime) = (0, RepeatSeconds);
        AndroidVornInteract.showMoreGames();
    }
}
