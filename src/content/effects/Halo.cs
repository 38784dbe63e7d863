namespace RustbowlRally.Content.Effects;

/// <summary>A soft glow about its object, and a column of light above it if it has a height. It keeps a least size far away.</summary>
sealed class Halo(Colour colour, float radius, float height = 0) : QuadRenderer
{
    /// <summary>The least radius for each metre of distance: about eight pixels.</summary>
    const float LeastRadius = 0.013f;

    public override QuadPass Pass => QuadPass.World;

    public override void Paint(DrawList list, Camera? camera)
    {
        if (camera is null)
            return;
        var (at, eye) = (Transform.Position, camera.Transform);
        var distance = Vector3.Distance(at, eye.Position);
        var away = (at - eye.Position).Unit();
        var reach = MathF.Max(radius, distance * LeastRadius);
        var tint = colour with { A = colour.A * Maths.Smooth(2 * radius, 6 * radius, distance) };
        // Blended rather than added: added light would wash out to white against the sky.
        list.Use(height > 0 ? ParticlePictures.Column : ParticlePictures.Glow);
        if (height > 0)
            list.Add(at + Space.Up * height / 2, Vector3.Cross(Space.Up, away).Unit() * reach, Space.Up * height / 2, Rect.Whole, tint);
        else
            list.Add(at + away * radius / 2, eye.Right * reach, eye.Up * reach, Rect.Whole, tint);
    }
}
