using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The board on which the host's notices appear, and the notice: a small plate, which finds its own place on the screen.</summary>
public static class NoticeContent
{
    /// <summary>Above every other panel, so that nothing hides a notice.</summary>
    const int Depth = 20_000;

    public const string Board = "Notices";

    const float LeastHeight = 56, TextSize = 16, IconSide = 26;

    public static void Register(ContentLibrary library) => library.AddTemplate("UI/Notice", Furnish);

    /// <summary>The board is kept once it is made, so only the first scene makes it.</summary>
    public static void AddBoard()
    {
        if (SceneObject.Find(Board) is null)
            ScreenRoot.Create(Board, Depth).Having(new NoticeBoard());
    }

    static void Furnish(SceneObject root)
    {
        var text = new Label
        {
            FontSize = TextSize,
            Align = Align.Left,
            Wraps = true,
            Colour = Palette.Cream,
        };
        var label = Piece("Text", text);
        label.AnchorTo(null, left: 2 * Margin + IconSide, bottom: 10, right: -Margin - 6, top: -12);
        var mark = Icon(Faces.Alert, IconSide).Named("Mark");
        var stripe = HazardStripe(0, 6).Named("Stripe");
        // Below the match's clock, score and pause button, and clear of the map in a narrow window, where that leaves it room.
        var notice = new Notice
        {
            text = text,
            mark = mark,
            stripe = stripe,
            troubleMark = Faces.Alert,
            goodNewsMark = Faces.Calm,
            fromTop = 76,
            widest = 440,
            sideRoom = 160,
            // The logo is drawn from a picture recorded once, in which its letters are not seen being set; the rest are the bars, the
            // wallet's counters, whose pictures say what they count, and the match's readouts, of which every part is read.
            readPictures = ["Logo", "Bar", "Coins", "Gems", "RankPanel", "GameTimer", "Map", GaugeSprites.Dial],
        };
        var plate = new Sprite { SpriteName = Plates.Steel, Size = new(440, LeastHeight), Colour = Colour.White with { A = 0 } };
        root.Add(plate)
            .Having(notice, new AlphaTween { From = 0, Duration = 0.25f })
            .With(
                stripe.Pin(Spot.Top, y: 5).Spanning(30),
                mark.Pin(Spot.Left, Margin),
                label);
    }
}
