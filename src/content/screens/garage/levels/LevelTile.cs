/*
 * Defines two templates, which LevelPage hands to its level list: the tile of a level and the
 * frame for the chosen one. FurnishTile first builds the widgets, with empty pictures and texts
 * where levels differ, and then adds a LevelSelection that refers to them. What is to vary by
 * level therefore needs both a widget and a reference there.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The templates of a level's tile, and of the frame round the chosen one.</summary>
static class LevelTile
{
    /// <summary>
    /// Places are measured from the card's middle, whose edges are at 108 and -108. The head, 32
    /// high at 88, reaches up to 104, and the foot, 40 high at -84, down to -104, which leaves a
    /// rim of 4 at both ends.
    /// </summary>
    const float Width = 152, Height = 216, PictureY = 4, HeadY = 88, FootY = -83;

    public static Template Tile { get; } = new("Level", FurnishTile);
    public static Template Frame { get; } = new("Wrapper", FurnishFrame);

    static void FurnishTile(SceneObject root)
    {
        var card = Image(Plates.Card, Width, Height);
        // The outer widget has the width of a grid cell, not of the card. Passed holds a second
        // head and foot in the places of the plain ones, so that a single object switches both
        // bands.
        root.Add(new Widget { Size = new(LevelSelection.Width, Height) }).Hidden().Sends(ButtonType.SelectLevel).With(
            card,
            Picture().At(0, PictureY).Out(out var picture),
            Icon(Icons.Lock, 54).Named("Lock").At(0, PictureY).Out(out var padlock),
            Head(null).Out(out var head),
            Foot(null).Out(out var foot),
            Group(0, 0, Head(LevelSprites.DuelBand), Foot(LevelSprites.DuelBand)).Named("Passed").Out(out var passed),
            Text("LEVEL", 14).Outlined().At(-43, HeadY - 1),
            Heading("", 23, 44, Align.Left).Named("Number").At(6, HeadY).Out(out var number),
            Icon(null, 26).Named("Task").At(55, HeadY).Out(out var task),
            Icon(null, 40).Named("Trophy").At(-50, -40).Out(out var trophy),
            Heading("", 18, 90, Align.Right).Named("Best").At(21, -47).Out(out var best),
            Icon(null, 42).Named("Mode").At(-47, FootY + 1).Out(out var mode),
            Heading("", 19, 90).Named("ModeName").Out(out var modeName));
        root.Add(new ButtonLook { Face = picture });
        root.Add(new LevelSelection
        {
            sceneImage = picture,
            lockLogo = padlock,
            topDecoration = head,
            bottomDecoration = foot,
            passed = passed.Object,
            number = number,
            task = task,
            trophy = trophy,
            best = best,
            modeImage = mode,
            modeName = modeName,
        });
    }

    static Sprite Picture() => Image(null, LevelSprites.PictureWidth, LevelSprites.PictureHeight).Named("Picture");

    static Sprite Head(string? band) => Image(band, LevelSprites.PictureWidth, 32).At(0, HeadY);

    static Sprite Foot(string? band) => Image(band, LevelSprites.PictureWidth, 40).At(0, FootY - 1);

    static void FurnishFrame(SceneObject root) => root.Add(new Widget { Size = new(Width, Height) }).With(
        Image(Plates.Highlight).Named("Common").Covering(),
        Image(Plates.Highlight).Tinted(Colour.Hex(0xFF5040)).Named("Death").Covering());
}
