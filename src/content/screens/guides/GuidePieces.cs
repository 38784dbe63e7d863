using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The pieces that all the tutorials are made of.</summary>
static class GuidePieces
{
    static readonly Colour Dusk = Palette.Dusk.Faded(GuideOverlay.BGAlpha);

    public static Sprite Dimmer(int depth = 0) => Image(Plates.Blank).Named("Dimmer").Tinted(Dusk).Covering(-2).AtDepth(depth);

    /// <summary>A plate with a yellow rim round an instruction.</summary>
    public static Sprite Sign(WidgetBox content) => Image(GuideSprites.Sign, content.Width + 36, content.Height + 22).With(content);

    /// <summary>An instruction whose text may change. The label is the piece, and carries its own sign behind it.</summary>
    public static Label Saying(string text, float width, int depth, float size = 20) =>
        Heading(text, size, width - 32).AtDepth(depth + 1).With(Image(GuideSprites.Sign, width, size + 26).AtDepth(depth));

    /// <summary>Gives a sign a tail on its bottom or its right edge, so far from that edge's middle.</summary>
    public static Sprite Tailed(this Sprite sign, Spot edge, float along = 0) => sign.With(edge == Spot.Bottom
        ? Image(GuideSprites.Tail).At(along, -sign.Height / 2 - 4.5f)
        : Image(GuideSprites.Tail).Turned(90).At(sign.Width / 2 + 4.5f, along));

    /// <summary>A glove that pokes in a direction, in degrees anticlockwise from the right.</summary>
    public static Widget Poking(float degrees) => Group(0, 0, Icon(GuideSprites.Glove, 58).Having(
        new PositionTween { From = new(-12, 0, 0), To = new(4, 0, 0), Duration = 0.45f, Repeat = Repeat.BackAndForth, Ease = Ease.InOut }))
        .Turned(degrees);

    /// <summary>A glowing frame that breathes round its parent.</summary>
    public static Sprite Halo(float room = 5) => Image(Plates.Highlight).Named("Halo").Covering(-room)
        .Having(new AlphaTween { To = 0.45f, Duration = 0.45f, Repeat = Repeat.BackAndForth, Ease = Ease.InOut });

    /// <summary>Lifts a piece, and all that is on it, by so much.</summary>
    public static T Lifted<T>(this T piece, int depth) where T : WidgetBox
    {
        foreach (var widget in piece.Object.GetAllInChildren<Widget>(includeInactive: true))
            widget.Depth += depth;
        return piece;
    }
}
