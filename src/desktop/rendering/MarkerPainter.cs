namespace RustbowlRally.Desktop;

/// <summary>
/// Draws the editor's markers: boxes solid, shaded by the way that each face is turned, and spheres and lines as ribbons that are
/// equally wide on the screen at any distance.
/// </summary>
public readonly struct MarkerPainter(DrawList list, Vector3 eye)
{
    /// <summary>Half a line's width, over its distance.</summary>
    const float Thickness = 0.0016f;

    const int RingSteps = 24;

    public void Paint(IReadOnlyList<Marker> markers)
    {
        list.Use(null);
        for (var i = 0; i < markers.Count; i++)
        {
            var (shape, a, b, colour) = markers[i];
            if (shape == MarkerShape.Line)
            {
                Line(a, b, colour);
                continue;
            }
            var (x, y, z) = (Space.Right * b / 2, Space.Up * b / 2, Space.Forward * b / 2);
            foreach (var (along, across, up) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)[(x, y, z), (y, z, x), (z, x, y)])
            {
                if (shape == MarkerShape.Box)
                {
                    Face(a + along, across, up, colour);
                    Face(a - along, up, across, colour);
                }
                else
                    Ring(a, across, up, colour);
            }
        }
    }

    /// <summary>One side of a box, if it faces the eye. Markers are drawn over everything, so a far side would show through.</summary>
    void Face(Vector3 centre, Vector3 across, Vector3 up, Colour colour)
    {
        var outwards = Vector3.Cross(across, up).Unit();
        if (Vector3.Dot(outwards, eye - centre) <= 0)
            return;
        var shade = colour * (0.6f + 0.25f * outwards.Y + 0.15f * outwards.X);
        list.Add(At(across + up), At(up - across), At(-across - up), At(across - up));

        QuadVertex At(Vector3 corner) => new(centre + corner, default, shade);
    }

    void Ring(Vector3 centre, Vector3 across, Vector3 up, Colour colour)
    {
        for (var step = 0; step < RingSteps; step++)
            Line(At(step), At(step + 1), colour);

        Vector3 At(int step) => centre + across * MathF.Cos(step * MathF.Tau / RingSteps) + up * MathF.Sin(step * MathF.Tau / RingSteps);
    }

    void Line(Vector3 from, Vector3 to, Colour colour)
    {
        var side = Vector3.Cross(to - from, from - eye).Unit() * Thickness;
        var (first, last) = (side * Vector3.Distance(from, eye), side * Vector3.Distance(to, eye));
        list.Add(At(from - first), At(from + first), At(to + last), At(to - last));

        QuadVertex At(Vector3 position) => new(position, default, colour);
    }
}
