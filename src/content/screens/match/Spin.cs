namespace RustbowlRally.Content.Screens;

/// <summary>Turns a widget clockwise for ever, in real time.</summary>
sealed class Spin : Component
{
    public required float DegreesASecond { get; init; }

    protected override void OnFrame() => Transform.LocalEulerAngles = new(0, 0, (float)(-Clock.RealTime * DegreesASecond % 360));
}
