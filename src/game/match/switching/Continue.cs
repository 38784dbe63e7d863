namespace RustbowlRally.Game;

/// <summary>Leaves the match for the level selection.</summary>
public sealed class Continue : LeaveButton
{
    public override void process() => LeaveFor(MainUIController.StartScreen);
}
