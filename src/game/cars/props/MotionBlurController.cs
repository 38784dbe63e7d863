namespace RustbowlRally.Game;

/// <summary>The nitro prop: a shove forwards, and a flame.</summary>
public class MotionBlurController : PropController
{
    public override bool isReady() => true;

    public override void begin()
    {
        Owner.Require<CarEffect>().startSpeedUp();
        Owner.mCarBasicProperties.beginN2O();
    }

    public override void end() => Object.SetActive(false);
}
