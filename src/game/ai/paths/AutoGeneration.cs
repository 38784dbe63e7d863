namespace RustbowlRally.Game;

/// <summary>Marks a route point that the tools filled in.</summary>
public sealed class AutoGeneration : Component
{
    protected override void OnDrawMarkers() => Markers.Sphere(Transform.Position, 1, new(0, 0, 1));
}
