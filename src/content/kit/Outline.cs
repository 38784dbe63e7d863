namespace RustbowlRally.Content;

/// <summary>Flat closed shapes to extrude or loft. Those made here run anticlockwise.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Spoke(360f * i / sides) * radius)];

    /// <summary>Points along a circle, both ends included. Angles run anticlockwise from the x axis.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Array.ConvertAll(Evenly.Divided(fromDegrees, toDegrees, steps), degrees => centre + Spoke(degrees) * radius);

    /// <summary>A star, a gear or a saw blade. With a rake, from 0 to 1, the teeth lean.</summary>
    public static Vector2[] Teeth(float inner, float outer, int teeth, float rake = 0) => [.. Enumerable.Range(0, 2 * teeth)
        .Select(i => i % 2 == 0 ? Spoke(180f * i / teeth) * inner : Spoke(180f * (i + rake) / teeth) * outer)];

    /// <summary>A rectangle about the origin, with its corners cut if asked.</summary>
    public static Vector2[] Rectangle(float width, float height, float cut = 0)
    {
        var (x, y) = (width / 2, height / 2);
        return cut <= 0
            ? [new(-x, -y), new(x, -y), new(x, y), new(-x, y)]
            : [new(cut - x, -y), new(x - cut, -y), new(x, cut - y), new(x, y - cut), new(x - cut, y),
                new(cut - x, y), new(-x, y - cut), new(-x, cut - y)];
    }

    /// <summary>The outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        var turn = MathF.Sign(Polygon.Area(Array.ConvertAll(outline, point => new Vector3(point, 0))).Z);
        Vector2 Inwards(int edge)
        {
            var along = (outline[(edge + 1) % outline.Length] - outline[edge % outline.Length]).Unit();
            return new Vector2(-along.Y, along.X) * turn;
        }

        return [.. outline.Select((point, i) =>
        {
            var (before, after) = (Inwards(i + outline.Length - 1), Inwards(i));
            return point + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        })];
    }

    /// <summary>The unit vector at that angle.</summary>
    public static Vector2 Spoke(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>A unit circle's point, pushed out towards the square round it. A roundness of 1 leaves it, and 0 makes a corner.</summary>
    public static Vector2 Squared(Vector2 spoke, float roundness)
    {
        float Pushed(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
        return new(Pushed(spoke.X), Pushed(spoke.Y));
    }
}
