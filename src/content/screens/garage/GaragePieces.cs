using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The pieces that several of the garage's screens share.</summary>
static class GaragePieces
{
    /// <summary>The height of what stands along the top of a screen.</summary>
    public const float TopRow = 46;

    /// <summary>Darkens the top and the foot of the workshop, where the buttons stand.</summary>
    public static Sprite Shade() => Image(GarageSprites.Shade).Named("Shade").Covering(-2);

    public static Sprite BackButton(ButtonType type) => IconButton(Icons.Back, type, TopRow).Pin(Spot.TopLeft);

    /// <summary>Along the top edge, on the line through the middle of the <see cref="TopRow"/>.</summary>
    public static Widget TopRight(params WidgetBox[] pieces)
    {
        var row = Row(22, pieces);
        return row.Pin(Spot.TopRight, y: Margin + (TopRow - row.Height) / 2);
    }

    /// <summary>A square button with a picture over a word.</summary>
    public static Sprite SideButton(string icon, string text, ButtonType type) =>
        FaceButton(Faces.Steel, 56, 56, type, Column(-1, Icon(icon, 29), Text(text, 13, 52).Outlined()));

    public static Sprite PlayerBadge(out PlayerInfo info)
    {
        var badge = Image(Plates.Glass, 146, TopRow).Named("Player").With(
            Icon(Icons.Experience, 38).Pin(Spot.Left, 6),
            Text("LEVEL", 14).Tinted(Palette.Quiet.Lighter(0.4f)).Pin(Spot.Left, 50, 9),
            Heading("", 19, 42, Align.Left).Named("Level").Pin(Spot.Left, 99, 10).Out(out var level),
            Bar(88, Palette.Green, out var fill, 13).Pin(Spot.Left, 49, -10));
        fill.Right.Fraction = 0;
        info = badge.Object.Add(new PlayerInfo
        {
            level = level,
            XP = fill.Named("Experience"),
            XPBG = fill.Object.Parent!.Require<Widget>(),
        });
        return badge;
    }

    /// <summary>Makes a template's root a dialog's layer. Its backdrop covers the screen wherever the game anchors the root.</summary>
    public static Panel DialogLayer(SceneObject root) => root.Add(new Panel { Depth = DialogDepth }).With(ScreenBackdrop());

    public static Sprite ScreenBackdrop() => Backdrop().Covering(-200);

    /// <summary>A template's root that is one piece, under the name that the game looks for.</summary>
    public static T Holding<T>(this SceneObject root, T piece) where T : WidgetBox
    {
        root.Add(new Widget { Size = piece.Size }).With(piece);
        return piece;
    }

    /// <summary>Lets these buttons close the dialog.</summary>
    public static T ClosedBy<T>(this T dialog, WidgetBox button, WidgetBox? other = null) where T : WidgetBox =>
        dialog.Having(new TouchToClose { buttonType = ButtonType.TouchToClose, closeButton = button.Object, closeButton2 = other?.Object });

    public static Sprite Dismiss() => CloseButton(ButtonType.TouchToClose).Named("Close");

    /// <summary>A picture in a pool of light.</summary>
    public static Widget Lit(Sprite picture, Colour light) =>
        Group(picture.Width, picture.Height, Image(GarageSprites.Rays, picture.Width * 1.5f, picture.Height * 1.2f).Tinted(light), picture);

    /// <summary>It stands beside the <see cref="BackButton"/>.</summary>
    public static Widget PageTitle(string text) => Group(0, TopRow, Heading(text, 26).Pin(Spot.Left, 0)).Pin(Spot.TopLeft, 76);
}
