namespace RustbowlRally.Engine;

/// <summary>One picture of a lens flare.</summary>
/// <param name="Along">0 on the light, 1 at the middle of the screen, 2 opposite the light.</param>
/// <param name="Size">In screen heights.</param>
public readonly record struct FlareElement(Texture Texture, float Along, float Size, Colour Tint);

/// <summary>The glare of a light at its object's position. It fades out while scenery stands in the way.</summary>
public sealed class LensFlare : QuadRenderer
{
    const float FadeSeconds = 0.15f;

    float shown;

    public required IReadOnlyList<FlareElement> Elements { get; init; }

    /// <summary>Whether scenery lies between the eye and the light.</summary>
    public required Func<Vector3, Vector3, bool> IsHidden { get; init; }

    /// <summary>Its alpha is not used.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Brightness { get; set; } = 1;
    public override QuadPass Pass => QuadPass.Lens;

    public override void Paint(DrawList list, Camera? camera)
    {
        if (shown <= 0 || camera?.ToViewport(Transform.Position) is not { Z: > 0 } seen)
            return;
        var screen = new Vector3(App.ScreenRect.Size, 0);
        foreach (var element in Elements)
        {
            var reach = element.Size * screen.Y * MathF.Sqrt(Brightness) / 2;
            var colour = (element.Tint * Colour) with { A = element.Tint.A * shown };
            list.Use(element.Texture, Blend.Additive);
            list.Add(Vector3.Lerp(seen, new(0.5f), element.Along) * screen, Space.Right * reach, Space.Up * reach, Rect.Whole, colour);
        }
    }

    protected override void OnAfterFrame()
    {
        var inSight = Camera.Main is { } camera
            && camera.ToViewport(Transform.Position) is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 }
            && !IsHidden(camera.Transform.Position, Transform.Position);
        shown = Maths.MoveTowards(shown, inSight ? 1 : 0, Clock.RealDelta / FadeSeconds);
    }
}
