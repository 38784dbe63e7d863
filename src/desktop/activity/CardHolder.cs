namespace RustbowlRally.Desktop;

/// <summary>Holds one card at a time over the game, whatever scene comes and goes, and keeps the back key for it.</summary>
sealed class CardHolder
{
    /// <summary>Above every panel of the game.</summary>
    const int Depth = 10_000;

    SceneObject? root;

    public bool IsUp => root is not null;

    /// <summary>Does nothing while another card is up.</summary>
    /// <param name="build">Makes the card, with a backdrop that takes the clicks.</param>
    public void Show(Func<SceneObject> build)
    {
        if (IsUp)
            return;
        using var scope = World.Building();
        root = ScreenRoot.Create("Activity", Depth).Object;
        root.IsKept = true;
        root.AddWidget(build());
    }

    public void Close()
    {
        root?.Destroy();
        root = null;
    }

    public void BeginFrame()
    {
        if (!IsUp || !Input.WasPressed(Control.Back))
            return;
        Input.Swallow(Control.Back);
        Close();
    }
}
