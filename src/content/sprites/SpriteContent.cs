/*
 * Fills the library's skin: Register sets its typeface to Bold, then passes the same skin to one
 * group of sprites after another.
 */
namespace RustbowlRally.Content;

/// <summary>The interface's skin: its typefaces and all its sprites.</summary>
public static class SpriteContent
{
    /// <summary>
    /// Given as a function, so that the typeface decides when Typefaces.Bold is read.
    /// </summary>
    public static Typeface Bold { get; } = new(() => Typefaces.Bold);
    public static Typeface Regular { get; } = new(() => Typefaces.Regular);

    public static void Register(ContentLibrary library)
    {
        var skin = library.Skin;
        skin.Typeface = Bold;
        Plates.Register(skin);
        Faces.Register(skin);
        Icons.Register(skin);
        EquipmentIcons.Register(skin);
        ModeSprites.Register(skin);
        RewardSprites.Register(skin);
        GarageSprites.Register(skin);
        LevelSprites.Register(skin);
        BriefingSprites.Register(skin);
        ControlSprites.Register(skin);
        GaugeSprites.Register(skin);
        CallOutSprites.Register(skin);
        ResultSprites.Register(skin);
        GuideSprites.Register(skin);
    }
}
