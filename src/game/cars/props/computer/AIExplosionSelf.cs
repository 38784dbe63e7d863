namespace RustbowlRally.Game;

/// <summary>A computer car blows itself up at the first chance.</summary>
public sealed class AIExplosionSelf : ExplosionSelf
{
    public override void Ready(Transform? car, Transform? target) => begin();
}
