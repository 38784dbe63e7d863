namespace RustbowlRally.Engine;

/// <summary>
/// Widgets that stand in the 3D world, each read by looking along its forward axis. The root's scale is the metres to a unit.
/// </summary>
public sealed class WorldRoot : WidgetRoot
{
    public override QuadPass Pass => QuadPass.World;

    public override void Paint(DrawList list, Camera? camera)
    {
        if (camera is not null)
            WidgetPainter.Current.PaintInWorld(list, this, camera);
    }
}
