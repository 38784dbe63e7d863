namespace RustbowlRally.Game;

/// <summary>Closes the rating dialog, behind which the result is waiting.</summary>
public sealed class CloseRating : UIMsgProcessor
{
    public required GameScreen gameOverMessage;

    public override void process()
    {
        gameOverMessage.CloseRate();
        gameOverMessage.ShowGameOverUI(gameOverMessage.mSuccess);
    }
}
