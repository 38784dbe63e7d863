using RustbowlRally.Content.Arenas;
using RustbowlRally.Content.Cars;
using RustbowlRally.Content.Garage;

namespace RustbowlRally.Content.Screens;

/// <summary>The garage scene, and the templates that its screens make at run time.</summary>
public static class GarageContent
{
    /// <summary>The time for which the new scene has the processor to itself.</summary>
    static readonly TimeSpan FirstFrames = TimeSpan.FromSeconds(1);

    public static void Register(ContentLibrary library)
    {
        library.Scenes[GameContent.FirstScene] = new(GarageScene.Build, Prepare);
        library.AddTemplate("UI/UIShop", Shop.Furnish);
        library.AddTemplate("UI/ExitGame", QuitDialog.Furnish);
        library.AddTemplate("UI/MoreGameHint", QuitDialog.FurnishHint);
        library.AddTemplate("UI/UIDailyRewardButton", LoginReward.FurnishButton);
        library.AddTemplate("UI/UIDailyRewardDialog", LoginReward.FurnishDialog);
        library.AddTemplate("UI/LimitedTimeOfferButton", Offer.FurnishButton);
        library.AddTemplate("UI/LimitedTimeOfferDialog", Offer.FurnishDialog);
        library.AddTemplate("UI/UIPropLock", EquipmentShelf.FurnishLock);
        library.AddTemplate("UI/UIPropName", EquipmentShelf.FurnishLevel);
        library.AddTemplate("UI/UIPropBuyNowCoin", EquipmentShelf.FurnishCoinPrice);
        library.AddTemplate("UI/UIPropBuyNowGem", EquipmentShelf.FurnishGemPrice);
    }

    /// <summary>The scene waits only for what its first frame shows and plays.</summary>
    static Task Prepare()
    {
        var library = World.Current.Content;
        var ready = Task.WhenAll(Workshop.Prepare(), GameLogo.Prepare(), CarContent.Prepare(PersistenceHelper.GetCarType()));
        if (!App.Host.WaitsForLoads)
            _ = PrepareTheRest(library, ready);
        return ready;
    }

    /// <summary>Made while the player looks at the main screen, so that no arrow and no level tile stalls a frame.</summary>
    static async Task PrepareTheRest(ContentLibrary library, Task ready)
    {
        await ready;
        await Task.Delay(FirstFrames);
        for (var level = 1; level <= LevelDataContainer.getLevelNumber(); level++)
        {
            var code = LevelDataContainer.getSceneIndex(level);
            ArenaPictures.Tile(Scene.TransforVornScene(code), Scene.SceneDisplayIndex(code));
            if (level <= CarInfos.CarKindNumber)
                library.Load($"Common/car{CarInfos.TransformDisplayOrderToCarType(level)}");
        }
    }
}
