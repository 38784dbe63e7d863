namespace RustbowlRally.Game;

/// <summary>Closes the rating dialog and opens the store's page.</summary>
public sealed class Rate : UIMsgProcessor
{
    public override void process()
    {
        UIMsgBridge.receiveMsg(Object, ButtonType.CloseRate);
        AndroidVornInteract.Rate();
    }
}
