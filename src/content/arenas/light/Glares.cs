using RustbowlRally.Content.Effects;

namespace RustbowlRally.Content.Arenas;

/// <summary>The glow in the air about a lamp, <paramref name="Radius"/> metres wide.</summary>
public readonly record struct Glare(Vector3 Position, float Radius, Colour Colour);

/// <summary>Draws an arena's glares, as brightly as its lamps burn.</summary>
sealed class Glares : QuadRenderer
{
    const float MostOpaque = 0.5f;

    public required Glare[] Lamps { get; init; }
    public required float Brightness { get; init; }
    public override QuadPass Pass => QuadPass.World;

    public override void Paint(DrawList list, Camera? camera)
    {
        var eye = camera!.Transform;
        list.Use(ParticlePictures.Glow, Blend.Additive);
        foreach (var (position, radius, colour) in Lamps)
        {
            // Drawn a little in front of the lamp, so that its own housing does not cut into it.
            var centre = position + (eye.Position - position).Unit() * 0.3f * radius;
            list.Add(centre, eye.Right * radius, eye.Up * radius, Rect.Whole, colour with { A = MostOpaque * MathF.Min(Brightness, 1) });
        }
    }
}
