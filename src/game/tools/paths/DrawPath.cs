namespace RustbowlRally.Game;

/// <summary>A marker of a patrol route, for <see cref="LogPath"/>.</summary>
public sealed class DrawPath : Component
{
    /// <summary>Its place on the route, from 1.</summary>
    public int index;

    protected override void OnDrawMarkers() => Markers.Sphere(Transform.Position, 1, Colour.White);
}
