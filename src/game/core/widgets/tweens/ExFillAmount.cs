namespace RustbowlRally.Game;

/// <summary>Fills its object's sprite from empty to full.</summary>
public sealed class ExFillAmount : ExTempralAnimation
{
    protected override void Act(float percent) => Require<Sprite>().Fill = percent;
}
