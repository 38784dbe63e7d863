/*
 * Registers the pictures and bands that the level selection looks up by the names UIUtils gives
 * it. Every look of every arena gets a tile made by View from its arena picture, the death mode's
 * animation gets one Duel frame per name, and four bands share PaintBand and differ in colour. The
 * drawing methods run through the delegates handed to the skin, so each captures its own arena,
 * look or frame.
 */
using RustbowlRally.Content.Arenas;
using static RustbowlRally.Content.Shape;

namespace RustbowlRally.Content;

/// <summary>The pictures and the coloured bands of the level tiles.</summary>
public static class LevelSprites
{
    public const float PictureWidth = 144, PictureHeight = 136;
    public const string DuelBand = "level-band-duel";

    public static void Register(Skin skin)
    {
        foreach (var arena in ArenaContent.All)
            foreach (var look in Enumerable.Range(0, arena.Moods.Length))
            {
                // The level number packs arena and look in decimal: arena 2 with look 1 is 21. An
                // arena must therefore stay below ten looks, since look 10 of arena 1 would take
                // the name of arena 2's first.
                var name = UIUtils.getLevelSelectionSceneSpriteName(Mode.Mode_Combat, arena.Index * 10 + look);
                Picture(name, art => View(art, arena.Index, look));
            }
        // Rage falls by half a step per frame, 1, 0.5, 0, so a fourth frame would make it
        // negative.
        foreach (var (frame, name) in UIUtils.LevelSelection_DeathModeAnimation.Index())
            Picture(name, art => Duel(art, rage: 1 - frame / 2f));

        Band(UIUtils.LevelSelection_TopBottomDecrationSprite_Combat, Palette.Rust);
        Band(UIUtils.LevelSelection_TopBottomDecrationSprite_Kindom, Palette.Yellow.Darker(0.18f));
        Band(UIUtils.LevelSelection_TopBottomDecrationSprite_Racing, Palette.Cyan.Darker(0.3f));
        Band(DuelBand, Palette.Red.Darker(0.2f));

        void Picture(string name, Action<Easel> draw) => skin.Plain(name, PictureWidth, PictureHeight, draw);

        // The slice border of 8 is wider than the cut corners of 6, which keeps them whole when
        // the band is stretched.
        void Band(string name, Colour colour) => skin.Sliced(name, PictureWidth, 40, 8, art => PaintBand(art, colour));
    }

    static Shape Whole => Block(0, 0, PictureWidth, PictureHeight);

    static void View(Easel art, int arena, int look)
    {
        art.Photo(Whole, ArenaPictures.Tile(arena, look));
        // Darkens the lowest 40 units, from clear to nearly black, over the photograph.
        art.Fill(Block(0, PictureHeight - 40, PictureWidth, 40), Palette.Ink.Faded(0), Palette.Ink.Faded(0.6f), Palette.Ink.Faded(0.85f));
        art.Hollow(Whole, 3, 0.6f);
    }

    static void Duel(Easel art, float rage)
    {
        var (x, y) = (PictureWidth / 2, PictureHeight / 2);
        art.FillRadial(Whole, x, y, 95, Palette.Rust.Lighter(0.3f * rage), Palette.Red.Darker(0.45f), Palette.Ink);
        // The rays are 110 long, past the picture's corners at about 99 from the middle, so they
        // need clipping to its outline.
        art.Inside(Whole, () => art.Fill(Corners(x, y - 1, x - 14, y - 110, x + 14, y - 110).Around(12, x, y), Palette.Ink.Faded(0.25f)));
        // Rage drives both the open jaw, up to 4 units, and the burning eyes.
        art.Place(skull => ModeSprites.Skull(skull, gape: 4 * rage, glare: rage), x, y - 2, 112);
        art.Hollow(Whole, 3, 0.6f);
    }

    static void PaintBand(Easel art, Colour colour)
    {
        var band = CutBlock(0, 0, art.Width, art.Height, 6, 2);
        art.Fill(band, colour.Lighter(0.15f), colour, colour.Darker(0.35f));
        art.Brush(band, 1.5f);
        art.Gloss(band, 0.14f);
        art.Bevel(band, 1.2f);
    }
}
