namespace RustbowlRally.Engine;

/// <summary>
/// Widgets on the screen, which is <see cref="Height"/> units high in any window, with the origin in the centre and y up.
/// All screen roots share one stack, so panel depths order them among each other too.
/// </summary>
public sealed class ScreenRoot : WidgetRoot
{
    public const float Height = 480;

    readonly Queue<(string? Name, Vector2? Size)> expected = [];
    Panel panel = null!;

    public static Vector2 Size => new(Height * App.Aspect, Height);
    public static float PixelsPerUnit => Math.Max(1, App.ScreenSize.Height) / Height;

    public override QuadPass Pass => QuadPass.Screen;

    /// <summary>A new root with its panel, and with its camera as the child "Camera".</summary>
    public static Panel Create(string name = "UI", int depth = 0)
    {
        using var scope = World.Building();
        var root = new SceneObject(name);
        root.Transform.LocalScale = new(WidgetCamera.ViewHeight / Height);
        root.AddChild("Camera").Add<WidgetCamera>();
        var panel = root.Add(new Panel { Depth = depth, Size = Size });
        root.Add<ScreenRoot>();
        return panel;
    }

    /// <summary>Has sprites that turn up later rasterised with the first picture, at their own sizes, so that they stall no frame.</summary>
    public void Expect(IEnumerable<string?> spriteNames)
    {
        foreach (var name in spriteNames)
            expected.Enqueue((name, null));
    }

    /// <summary>The same for the sprites that are hidden under it, at the sizes that they have now.</summary>
    public void ExpectHidden()
    {
        foreach (var sprite in Object.GetAllInChildren<Sprite>(includeInactive: true))
            expected.Enqueue((sprite.SpriteName, sprite.Size));
    }

    public override void Paint(DrawList list, Camera? camera)
    {
        while (expected.TryDequeue(out var sprite))
            if (WidgetAtlas.Current.Find(sprite.Name) is { } art)
                WidgetAtlas.Current.Sprite(art, art.RasterSize((sprite.Size ?? art.Size) * PixelsPerUnit, PixelsPerUnit));
        if (Enabled<ScreenRoot>.All[0] == this)
            WidgetPainter.Current.PaintScreen(list);
    }

    internal void FitScreen() => panel.Size = Size;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        panel = Require<Panel>();
        Enabled<ScreenRoot>.All.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Enabled<ScreenRoot>.All.Remove(this);
    }
}
