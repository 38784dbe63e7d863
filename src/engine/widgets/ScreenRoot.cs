namespace RustbowlRally.Engine;

/// <summary>
/// Widgets on the screen, with the origin in the centre and y up. The screen is <see cref="Height"/> units high and as wide as the
/// window's shape gives; a window too narrow for the content's least width shows that width instead, and is then higher.
/// All screen roots share one stack, so panel depths order them among each other too.
/// </summary>
public sealed class ScreenRoot : WidgetRoot
{
    public const float Height = 480;

    readonly Queue<(string? Name, Vector2? Size)> expected = [];

    public static Vector2 Size
    {
        get
        {
            var width = Math.Max(Height * App.Aspect, World.Current.Content.LeastScreenWidth);
            return new(width, width / App.Aspect);
        }
    }

    public static float PixelsPerUnit => Math.Max(1, App.ScreenSize.Height) / Size.Y;

    public override QuadPass Pass => QuadPass.Screen;

    Panel Screen => field ??= Require<Panel>();

    /// <summary>A new root with its panel, and with its camera as the child "Camera".</summary>
    public static Panel Create(string name = "UI", int depth = 0)
    {
        using var scope = World.Building();
        var root = new SceneObject(name);
        root.AddChild("Camera").Add<WidgetCamera>();
        var panel = root.Add(new Panel { Depth = depth });
        root.Add<ScreenRoot>().FitScreen();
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

    /// <summary>Follows the window's shape: the panel takes the screen's size, and the object scales it to the camera's view.</summary>
    internal void FitScreen()
    {
        var size = Size;
        var scale = new Vector3(WidgetCamera.ViewHeight / size.Y);
        Screen.Size = size;
        if (Transform.LocalScale != scale)
            Transform.LocalScale = scale;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Enabled<ScreenRoot>.All.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Enabled<ScreenRoot>.All.Remove(this);
    }
}
