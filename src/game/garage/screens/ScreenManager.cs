namespace RustbowlRally.Game;

/// <summary>Shows one of the garage's three screens at a time. The shop is made when it is first opened.</summary>
public sealed class ScreenManager : Component
{
    public required SceneObject mainScreen, propScreen;

    SceneObject? shopScreen, mCurrentScreen;

    /// <summary>The screen that was shown before the last switch.</summary>
    public SceneObject? lastScreen { get; set; }

    public void showMainScreen() => showScreen(mainScreen);

    public void showPropScreen() => showScreen(propScreen);

    public void showShopScreen(ShopSender.ShopType shopType)
    {
        showScreen(shopScreen ??= Object.AddCovering(PrefabSources.GetUIShop()));
        UIMsgBridge.receiveMsg(Object, shopType == ShopSender.ShopType.Coin ? ButtonType.Shop_ShowTagGold : ButtonType.Shop_ShowTagGem);
    }

    public void showScreen(SceneObject? screen)
    {
        if (screen is null)
            return;
        new[] { mainScreen, propScreen, shopScreen }.Where(other => other != screen).HideAll();
        (lastScreen, mCurrentScreen) = (mCurrentScreen ?? mainScreen, screen);
        screen.Show();
        screen.Require<TarvoScreen>().reset();
    }
}
