namespace RustbowlRally.Content.Screens;

public static partial class Kit
{
    public const int DialogDepth = 10;

    const float HeaderRoom = 32, WindowPadding = 28;

    /// <summary>A sprite at the size for which it was drawn.</summary>
    public static Sprite Image(string? sprite)
    {
        var image = Piece(sprite ?? "Image", new Sprite { SpriteName = sprite });
        image.UseOwnSize();
        return image;
    }

    public static Sprite Image(string? sprite, float width, float height) => Image(sprite).Sized(width, height);

    public static Sprite Icon(string? sprite, float side = 28) => Image(sprite, side, side);

    /// <summary>The large riveted plate.</summary>
    public static Sprite Plate(WidgetBox content, float padding = WindowPadding) => Around(Plates.Steel, content, new(padding));

    /// <summary>A small raised plate: a tile, or a row of a list.</summary>
    public static Sprite Card(WidgetBox content, float padding = 12) => Around(Plates.Card, content, new(padding));

    /// <summary>A dark hollow, for figures and pictures.</summary>
    public static Sprite Well(WidgetBox content, float padding = Gap) => Around(Plates.Well, content, new(padding));

    /// <summary>A smoked pane, for what stands over the 3D view.</summary>
    public static Sprite Glass(WidgetBox content, float padding = 6) => Around(Plates.Glass, content, new(padding + 6, padding));

    public static Sprite HazardStripe(float width, float height = 12) => Image(Plates.Hazard, width, height);

    /// <summary>A title on a red name plate.</summary>
    public static Sprite Banner(string title, float? width = null)
    {
        var heading = Heading(title, 23, width - 64).Named("Title");
        return Image(Plates.Header, width ?? Math.Max(180, heading.Width + 76), 44).With(heading.At(0, 1));
    }

    /// <summary>Dims and shields all that lies under it.</summary>
    public static Sprite Backdrop() => Image(Plates.Backdrop).Named("Backdrop").Covering(-2).Shielding();

    /// <summary>Darkness that lifts as a scene opens.</summary>
    public static Sprite Curtain(float delay = 0) => Image(Plates.Blank).Named("Curtain").Tinted(Palette.Ink).Covering(-2)
        .Having(new AlphaTween { To = 0, Delay = delay, Duration = 0.3f });

    /// <summary>A <see cref="Framed"/> window over a <see cref="Backdrop"/>, on a layer of its own.</summary>
    public static Panel Dialog(string title, WidgetBox body, params WidgetBox?[] fittings) =>
        Layer("Dialog", DialogDepth, Backdrop(), Framed(title, body, fittings));

    /// <summary>
    /// A plate with a title, which unfolds whenever it is shown. That fades every widget on it to an alpha of 1.
    /// The fittings, such as a <see cref="CloseButton"/>, are placed on the window as they say themselves.
    /// </summary>
    public static Widget Framed(string title, WidgetBox body, params WidgetBox?[] fittings)
    {
        var banner = Banner(title);
        var size = new Vector2(Math.Max(body.Width + 2 * WindowPadding, banner.Width + 120),
            body.Height + 2 * WindowPadding + HeaderRoom - Gap);
        var window = Group(size.X, size.Y,
            Image(Plates.Steel).Covering().Out(out var plate),
            Sheet("Header", HazardStripe(0, 14).Pin(Spot.Top, y: 12).Spanning(33), banner.Pin(Spot.Top, y: -7)).Out(out var header),
            Sheet("Body", [body.At(0, -(HeaderRoom - Gap) / 2), .. fittings]).Out(out var content));
        return window.Named("Window").Shielding().Having(Unfolding(plate, size, seconds: 0.16f, pause: 0.05f, header, content));
    }

    /// <summary>Opens a plate of that size out from its middle, and then fades the layers in, with a pause between them.</summary>
    public static RustbowlDialogAnimation Unfolding(Sprite plate, Vector2 size, float seconds, float pause, params WidgetBox[] layers)
    {
        const float Folded = 40;
        var (inX, inY) = ((int)(size.X / 2 - Folded), (int)(size.Y / 2 - Folded));
        return new()
        {
            BG = plate,
            layers = [.. layers.Select(layer => layer.Object)],
            bgShowTime = seconds,
            timeSeg = pause,
            BGLeftFrom = inX,
            BGRightFrom = -inX,
            BGBottomFrom = inY,
            BGTopFrom = -inY,
        };
    }

    /// <summary>Has pieces that stand outside a <see cref="Framed"/> window fade in as its last layers.</summary>
    public static void FadeInWith(Widget window, params WidgetBox[] pieces)
    {
        var opening = window.Require<RustbowlDialogAnimation>();
        opening.layers = [.. opening.layers, .. pieces.Select(piece => piece.Object)];
    }

    static Sprite Around(string sprite, WidgetBox content, Vector2 padding) =>
        Image(sprite, content.Width + 2 * padding.X, content.Height + 2 * padding.Y).With(content);
}
