namespace RustbowlRally.Engine;

public enum MarkerShape { Box, Sphere, Line }

/// <summary>A box or sphere with its centre at A and its size B, or a line from A to B.</summary>
public readonly record struct Marker(MarkerShape Shape, Vector3 A, Vector3 B, Colour Colour);

/// <summary>The editor's markers, which components draw in <c>OnDrawMarkers</c>.</summary>
public static class Markers
{
    static List<Marker> Drawn => World.Service<State>().Drawn;

    public static void Box(Vector3 centre, Vector3 size, Colour colour) => Drawn.Add(new(MarkerShape.Box, centre, size, colour));

    public static void Sphere(Vector3 centre, float radius, Colour colour) => Drawn.Add(new(MarkerShape.Sphere, centre, new(2 * radius), colour));

    public static void Line(Vector3 from, Vector3 to, Colour colour) => Drawn.Add(new(MarkerShape.Line, from, to, colour));

    /// <summary>Has every running component draw its markers, and returns them.</summary>
    public static IReadOnlyList<Marker> Collect()
    {
        Drawn.Clear();
        World.Current.Hooks.Run(Hook.DrawMarkers);
        return Drawn;
    }

    sealed class State : WorldService
    {
        public readonly List<Marker> Drawn = [];
    }
}
