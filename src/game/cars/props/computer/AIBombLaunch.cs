namespace RustbowlRally.Game;

/// <summary>A computer car throws its bomb at the first chance.</summary>
public sealed class AIBombLaunch : BombLauncher
{
    public override void Ready(Transform? car, Transform? target) => begin();
}
