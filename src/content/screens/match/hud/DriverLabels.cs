using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The names and life bars that float over the computer cars.</summary>
static class DriverLabels
{
    const float MetresToAUnit = 0.0068f, BarHeight = 44, BarRim = 10;

    /// <summary>The object that they all stand under.</summary>
    public static SceneObject Holder()
    {
        var holder = Piece("Names", new Panel()).Having(new WorldRoot());
        holder.Transform.LocalScale = new(MetresToAUnit);
        return holder.Object;
    }

    public static void Name(SceneObject root)
    {
        // The Combat tutorial finds the name that it hides by this tag.
        root.Tag = "UIDriverBlood";
        root.Add(new Label { FontSize = 104, Size = new(600, 120), Colour = Colour.White, Outline = 11, OutlineColour = Palette.Ink });
        root.Add<NameTag>();
    }

    public static void LifeBar(SceneObject root) => root.Add(new Widget()).With(
        Image(Plates.Blank, DriverBloodDisplay.OriginalLength + 2 * BarRim, BarHeight + 2 * BarRim).Tinted(Palette.Ink.Faded(0.8f)),
        // Not red: from the chase camera it stands in front of the stadium's red tyre wall.
        Image(Plates.Blank, DriverBloodDisplay.OriginalLength, BarHeight).Named("Blood").Tinted(Palette.Yellow));
}
