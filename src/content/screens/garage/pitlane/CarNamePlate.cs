/*
 * Shows the name of the car on show and a row of marks, one for each showroom place. It reads the
 * current index and the ownership again after every frame, so nobody has to tell it of a change.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>Names the car on show, and marks its place among the others and which of them the player owns.</summary>
sealed class CarNamePlate : Component
{
    /// <summary>By showroom place - 1.</summary>
    static readonly string[] Names =
    [
        "OLD FAITHFUL", "HAYMAKER", "BUTTON", "BIG BLOCK", "GRAVEL RAT", "DOORSTOP",
        "LEFT TURN", "DETENTION", "RED MIST", "SANDBLASTER", "LAST STOP", "NIGHT SHIFT",
    ];

    public required Label Title;
    public required Sprite[] Marks;

    /// <summary>
    /// Display order counts from 1 and the array from 0, so order 1 gives OLD FAITHFUL. An order
    /// outside 1 to 12 throws.
    /// </summary>
    public static string NameOf(int carType) => Names[CarInfos.TransformCarTypeToDisplayOrder(carType) - 1];

    public static Sprite Make()
    {
        Sprite[] marks = [.. Names.Select(_ => Image(Plates.Blank, 11, 4))];
        return Image(Plates.Glass, 196, 46)
            .With(Heading("", 20, 176).Named("CarName").At(0, 6).Out(out var title), Row(3, marks).At(0, -13))
            .Having(new CarNamePlate { Title = title, Marks = marks });
    }

    /// <summary>
    /// Fills the plate at once, rather than leaving the old or empty title until the frame ends.
    /// </summary>
    protected override void OnEnabled() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        Title.Text = Names[MainUIController.Start_CarIndex];
        for (var place = 0; place < Marks.Length; place++)
            Marks[place].Colour = MarkColour(place);
    }

    static Colour MarkColour(int place)
    {
        // The car on show is yellow even if it is owned.
        if (place == MainUIController.Start_CarIndex)
            return Palette.Yellow;
        return CarInfos.ownCar(CarInfos.TransformDisplayOrderToCarType(place + 1)) ? Palette.Green : Palette.Edge;
    }
}
