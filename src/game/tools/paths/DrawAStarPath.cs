/*
 * Draws a red sphere at its object's position, keeping no state.
 */
namespace RustbowlRally.Game;

/// <summary>A plain red marker.</summary>
public sealed class DrawAStarPath : Component
{
    protected override void OnDrawMarkers() => Markers.Sphere(Transform.Position, 1, new(1, 0, 0));
}
