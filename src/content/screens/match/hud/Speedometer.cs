using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The dial at the foot of the screen. Its needle and its arc of lamps swing after the figure in the hub.</summary>
sealed class Speedometer : Component
{
    const float FullScaleKmh = 160, Eagerness = 9, LampRadius = 47, NeedleRadius = 40;

    /// <summary>The lamps run from green to yellow at this share of the scale, and to red at twice that.</summary>
    const float YellowAt = 0.4f;

    static readonly Colour Unlit = Colour.Hex(0x3A4049);

    public required CarSpeed speed;
    public required Transform needle;
    public required Sprite[] lamps;

    /// <summary>How far along the scale the needle stands, 0 to 1.</summary>
    float reading;

    public static Sprite Build()
    {
        Sprite[] lamps = [.. Enumerable.Range(0, GaugeSprites.DialLamps).Select(_ => Image(GaugeSprites.DialLamp))];
        for (var i = 0; i < lamps.Length; i++)
            Aim(lamps[i].Transform, (i + 0.5f) / lamps.Length, LampRadius);
        var (needle, speed) = (Image(GaugeSprites.Needle, 7, 24), new CarSpeed());
        return Image(GaugeSprites.Dial).Pin(Spot.Bottom, y: -26)
            .With(lamps)
            .With(needle, Heading("0", 25, 50).Named("Speed").At(0, 6).Having(speed), Caption("km/h").At(0, -13))
            .Having(new Speedometer { speed = speed, needle = needle.Transform, lamps = lamps });
    }

    protected override void OnFrame()
    {
        reading = float.Lerp(reading, Maths.Clamp01(speed.Kmh / FullScaleKmh), Maths.Clamp01(Clock.Delta * Eagerness));
        Aim(needle, reading, NeedleRadius);
        for (var i = 0; i < lamps.Length; i++)
        {
            var along = (float)i / lamps.Length;
            var heat = along / YellowAt;
            var lit = Colour.Lerp(Colour.Lerp(Palette.Green, Palette.Yellow, heat), Palette.Red, heat - 1);
            lamps[i].Colour = Colour.Lerp(Unlit, lit, (reading - along) * lamps.Length);
        }
    }

    static void Aim(Transform piece, float along, float radius)
    {
        piece.LocalEulerAngles = new(0, 0, GaugeSprites.DialSweep * (1 - 2 * along));
        piece.LocalPosition = piece.LocalRotation.Rotate(Space.Up * radius);
    }
}
