namespace RustbowlRally.Tests;

/// <summary>Every button of every screen and dialog, pressed as a player would: on its picture, and on each of its labels and icons.</summary>
public sealed class EveryButtonTests : RunFixture
{
    [Theory]
    [MemberData(nameof(Stagings.Names), MemberType = typeof(Stagings))]
    public void EveryButtonAnswersWhereItIsDrawnAndOnItsLabelsAndIcons(string screen)
    {
        var staging = Stagings.BringUp(game, screen);
        var buttons = Buttons.Visible();

        if (staging.HasButtons)
            Assert.NotEmpty(buttons);
        Assert.Empty(buttons.SelectMany(button => Buttons.Spots(button).Where(spot => !Answers(button, spot.Pixel))
            .Select(spot => $"{button.Object.Name} on its {spot.Part}")));
    }

    /// <summary>
    /// Presses there, sees whether the box that took the press is the button's and reacts, and slides off before letting go: a drag
    /// makes no click, so the screen stays as it is for the next press.
    /// </summary>
    bool Answers(WidgetBox button, Vector2 pixel)
    {
        Input.Feed.Move(pixel);
        Input.Feed.Press(true);
        game.Frames();
        var answer = Buttons.Answer(button);
        var answered = answer is not null && WidgetCamera.IsPressed(answer.Object) && Buttons.Reacts(answer);
        Input.Feed.Move(pixel + new Vector2(0, 40 * ScreenRoot.PixelsPerUnit));
        game.Frames();
        Input.Feed.Press(false);
        game.Frames(3);
        return answered;
    }
}
