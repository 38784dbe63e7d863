using static RustbowlRally.Content.Screens.GaragePieces;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The templates of the quit dialog, and of the hint on its more-games button.</summary>
static class QuitDialog
{
    public static void Furnish(SceneObject root)
    {
        var title = Heading("Leave the Rustbowl?", 26, 300).Named("Question");
        var more = PlainButton("MORE GAMES", ButtonType.StartMoreGame, width: 190, height: 36)
            .Having(new PlatformClickProcessor { buttonType = ButtonType.StartMoreGame });
        var answers = Row(Margin,
            PlainButton("QUIT", ButtonType.QuitGame, width: 140, height: 48, face: Faces.Red),
            MainButton("STAY", ButtonType.TouchToClose, width: 160, height: 48).Named("Stay").Out(out var stay));

        // The game places the question from the top of a screen's height, and the button from its foot.
        var frame = Group(0, ScreenRoot.Height, title, answers.At(0, 20), more).At(0, -20);
        HangFrom(title, height: 1);
        HangFrom(more, height: 0);
        DialogLayer(root)
            .With(Framed("QUIT", Group(answers.Width, 140, frame), Dismiss().Out(out var close)))
            .Having(new ExitGame { buttonType = ButtonType.QuitGame, title = title, moreGames = more })
            .ClosedBy(close, stay);

        void HangFrom(Widget widget, float height)
        {
            widget.Left.Set(frame.Object, 0.5f, 0);
            widget.Right.Set(frame.Object, 0.5f, 0);
            widget.Bottom.Set(frame.Object, height, 0);
            widget.Top.Set(frame.Object, height, 0);
        }
    }

    public static void FurnishHint(SceneObject root) => root.Add(new Widget()).Covering().With(AlertDot());
}
