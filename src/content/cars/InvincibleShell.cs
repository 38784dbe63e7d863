namespace RustbowlRally.Content.Cars;

/// <summary>The glowing bubble round an invincible car, drawn close over its own outline.</summary>
static class InvincibleShell
{
    const int Rings = 22, Sides = 20;
    const float Margin = 0.22f, EndRounding = 0.7f;

    /// <summary>1 would give an ellipse in section, and 0 a rectangle.</summary>
    const float Roundness = 0.55f;

    static readonly Material Glow = new(Shading.Rim) { Blend = Blend.Alpha, DoubleSided = true };
    static readonly Colour Low = Colour.Hex(0x2A8CFF), High = Colour.Hex(0x7CF0FF);

    public static Template Template(int type, Mesh bubble) => new($"CarInvincible{type}", shell =>
        shell.AddChild("Bubble", CarTemplate.GroundUnder(type) - EffectData.GetInvinsiblePosition(type))
            .Add(new MeshRenderer(bubble, Glow)));

    public static Mesh Around(CarModel model) => MeshBuilder.Make(mesh =>
    {
        var body = model.Body.Positions;
        var box = Bounds.Of(body);
        var (tail, nose, side) = (box.Min.Z - Margin, box.Max.Z + Margin, box.Max.X + Margin / 2);

        // Every point holds the bubble up like a tent pole, so that it slopes off the roof and does not step.
        float Height(float z) => body.Max(at => MathF.Min(at.Y, model.Hull.Max.Y + Margin) - 0.3f * (at.Z - z) * (at.Z - z)) + Margin;
        var section = Array.ConvertAll(Outline.Circle(1, Sides), spoke => Outline.Squared(spoke, Roundness));

        mesh.Loft([.. Evenly.Divided(-0.5f, 0.5f, Rings).Select(turn =>
        {
            var z = float.Lerp(tail, nose, 0.5f + float.SinPi(turn) / 2);
            var closing = 1 - Maths.Fraction(0, EndRounding, MathF.Min(z - tail, nose - z));
            var (size, top) = (MathF.Pow(1 - closing * closing, 0.36f), Height(z));
            return Array.ConvertAll(section, point => new Vector3(point.X * side * size, top * (0.44f + 0.56f * point.Y * size), z));
        })], (_, _) => High, Smoothing.All, capped: false);
        mesh.Tint(0, (at, _, _) => Colour.Lerp(Low, High, at.Y / box.Max.Y));
    });
}
