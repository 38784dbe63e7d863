namespace RustbowlRally.Engine;

/// <summary>Widgets that stand in the 3D world, read from behind their object's forward axis. Its scale is the metres to a unit.</summary>
public sealed class WorldRoot : WidgetRoot
{
    public override QuadPass Pass => QuadPass.World;

    public override void Paint(DrawList list, Camera? camera)
    {
        if (camera is null)
            return;
        var ahead = camera.ToViewport(Transform.Position).Z;
        var metresInView = 2 * MathF.Tan(camera.FieldOfView * Space.Radians / 2) * ahead;
        var pixelsPerUnit = Transform.Scale.Y * App.ScreenSize.Height / metresInView;
        // Rounded up to a power of two, so that a few sizes in the atlas serve every distance.
        if (ahead > camera.Near && pixelsPerUnit > 0)
            WidgetPainter.Current.PaintInWorld(list, this, Math.Clamp(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit))), 1 / 16f, 2));
    }
}
