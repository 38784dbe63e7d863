namespace RustbowlRally.Game;

/// <summary>The quit dialog. Its title and its more-games button move apart to make room for an advertisement.</summary>
public sealed class ExitGame : UIMsgProcessor
{
    // Anchor offsets: left and right, or bottom and top with the advertisement (1) and without it (2).
    static readonly Vector2i titleLRPosition = new(-150, 150), titlePosition1 = new(-85, -5), titlePosition2 = new(-208, -128);
    static readonly Vector2i moreGamesLRPosition = new(-95, 95), moreGamesPosition1 = new(28, 64), moreGamesPosition2 = new(190, 226);

    public required Widget title, moreGames;

    HanldeCloseFullScreenSmall? mMessageHandler;

    public static void SetAnchors(Widget widget, int LR_x, int LR_y, int BT_x, int BT_y) =>
        (widget.Left.Offset, widget.Right.Offset, widget.Bottom.Offset, widget.Top.Offset) = (LR_x, LR_y, BT_x, BT_y);

    public void Show()
    {
        if (!AndroidVornInteract.isFullScreenSmallReady())
        {
            CloseFullScreenSmallExit();
            return;
        }
        AndroidVornInteract.showFullScreenSmallExit();
        AndroidVornInteract.OnAnalytics(AnalyticsType.Ads_show, 1);
        LayOut(titlePosition1, moreGamesPosition1);
    }

    public void CloseFullScreenSmallExit() => LayOut(titlePosition2, moreGamesPosition2);

    public override void process() => App.Quit();

    protected override void OnFirstFrame() => mMessageHandler = new(this);

    protected override void OnDestroyed()
    {
        mMessageHandler?.remove();
        base.OnDestroyed();
    }

    void LayOut(Vector2i titlePosition, Vector2i moreGamesPosition)
    {
        SetAnchors(moreGames, moreGamesLRPosition.x, moreGamesLRPosition.y, moreGamesPosition.x, moreGamesPosition.y);
        SetAnchors(title, titleLRPosition.x, titleLRPosition.y, titlePosition.x, titlePosition.y);
    }
}

/// <summary>Draws the quit dialog together again when its advertisement has closed.</summary>
public sealed class HanldeCloseFullScreenSmall(ExitGame mExitGame) : MessageHandler
{
    public override bool handle(Message message)
    {
        if (message.what != Message.Msg_CloseFullScreenSmall)
            return false;
        mExitGame.CloseFullScreenSmallExit();
        return true;
    }
}
