namespace RustbowlRally.Content.Arenas;

/// <summary>The Rustbowl's one route, which runs anticlockwise round the middle, and its web of a graph.</summary>
static class BowlMarkers
{
    const float Height = 1.2f, RouteRadius = 39.97f, CircleBegins = -50.64f;
    const int Outer = 10, Inner = 5;

    static readonly Vector2[] Opening =
    [
        new(20.189f, 31.41f), new(12.474f, 33.52f), new(4.76f, 35.63f), new(-2.957f, 37.74f),
        new(-9.79f, 33.585f), new(-17.71f, 32.472f), new(-25.63f, 31.359f),
    ];

    public static MarkerLayout Layout => new([.. Enumerable.Repeat(Route(), 5)], Nodes(), Edges());

    static Vector3[] Route() =>
    [
        .. Opening.Select(point => point.AtHeight(Height)),
        .. RouteMarkers.Along(Circling, length: 184, points: 13),
    ];

    static Vector3 Circling(float metres) => Rustbowl.At(CircleBegins - metres / RouteRadius * Space.Degrees, RouteRadius, Height);

    static Vector3[] Nodes() =>
    [
        .. Enumerable.Range(0, Outer).Select(i => Rustbowl.At(360f * i / Outer, 50, Height)),
        .. Enumerable.Range(0, Inner).Select(i => Rustbowl.At(360f * i / Inner, 26, Height)),
        new(0, Height, 0),
    ];

    /// <summary>Two rings; each inner node also leads to the middle and to the three nearest outer ones.</summary>
    static (int, int)[] Edges() =>
    [
        .. Enumerable.Range(0, Outer).Select(i => (i, (i + 1) % Outer)),
        .. Enumerable.Range(0, Inner).SelectMany(i =>
            new[] { Outer + (i + 1) % Inner, Outer + Inner, (2 * i + Outer - 1) % Outer, 2 * i, 2 * i + 1 }.Select(to => (Outer + i, to))),
    ];
}
