namespace RustbowlRally.Game;

/// <summary>Reports destroyed cars on the match screen: the player's kills with a splash, and everyone's in a feed.</summary>
public sealed class KillDisplay : Component
{
    /// <summary>The feed's rows, each with a position tween and an alpha tween.</summary>
    public required Label[] otherKill;

    /// <summary>The splash: a streak that fills, and a badge with a scale tween and an alpha tween.</summary>
    public required Sprite blood, killLogo;

    MessageHandler? mKillInfoHandler, mOtherInfoHandler;

    protected override void OnFirstFrame() =>
        (mKillInfoHandler, mOtherInfoHandler) = (new KillInfoHandler(blood, killLogo), new OtherKillInfoHandler(otherKill));

    protected override void OnDestroyed()
    {
        mKillInfoHandler?.remove();
        mOtherInfoHandler?.remove();
    }
}
