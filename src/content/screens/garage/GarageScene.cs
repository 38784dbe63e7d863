/*
 * Assembles the garage in one pass and joins parts that need one another. Build makes the
 * workshop, the camera and the screen root, then the two pages, then the showroom that drives the
 * pages' labels and buttons. The pages are wired to the showroom only after that, since it is made
 * from their widgets. StartUp then gathers what the start-up component needs from all of them, and
 * the components that move between screens are added last.
 */
using RustbowlRally.Content.Garage;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>Puts the garage together: the workshop and its camera, the screens, and the components that tie them to one another.</summary>
static class GarageScene
{
    public static void Build()
    {
        new SceneObject("Bridge").Add<AndroidVornInteract>();
        new SceneObject("Store").Add<BillingManager>();
        // Does nothing if an earlier scene has already made the board, so the garage can be built
        // again.
        NoticeContent.AddBoard();
        Workshop.Build();
        var camera = OrbitCamera();

        // The root is made first, because its start-up reads the save that the screens go on to show.
        var root = ScreenRoot.Create();
        // Both pages share this one object, so that its lists gather the counters of both. StartUp
        // copies the lists, so a counter made after that call would be missing from the copy.
        var wallets = new Wallets();
        var home = new HomePage(wallets);
        var pitLane = new PitLanePage(wallets);
        // The camera sets out from inside the car. The workshop stays dark until it is clear.
        root.With(Curtain(delay: 0.12f), home.Screen, pitLane.Screen);
        root.Require<ScreenRoot>().Expect([Plates.Steel, Plates.Header]);
        GarageGuides.Dress(home, pitLane);

        // Takes widgets from both pages, so it has to follow their constructors. The two Wire
        // calls below hand the result back to the pages.
        var showroom = AddShowroom(root.Object.AddChild("Showroom"), home, pitLane);
        // Wire also returns the MainScreen component, which StartUp needs, so it cannot move below
        // that call.
        var mainScreen = home.Wire(showroom);
        pitLane.Wire(showroom);
        var start = root.Object.Add(StartUp(root, wallets, mainScreen, home, pitLane));
        // Closes a circle: the start-up component is built from the home page, and a button on
        // that page needs the component. It can be set only once both exist.
        home.CloseLevels.uiInit = start;
        // The main screen and the pit lane get both the camera and the showroom. The shop gets the
        // camera alone, as it shows no other car.
        root.Having(
            new ScreenManager { mainScreen = home.Screen.Object, propScreen = pitLane.Screen.Object },
            new GotoMainScreen { buttonType = ButtonType.GotoMainScreen, carSelectSceneCameraCtl = camera, carSelection = showroom },
            new GotoPropScreen { buttonType = ButtonType.GotoPropScreen, carSelectSceneCameraCtl = camera, carSelection = showroom },
            new GotoShopScreen { buttonType = ButtonType.GotoShopScreen, carSelectSceneCameraCtl = camera },
            new ShopBack { buttonType = ButtonType.ShopBack });
    }

    static CarSelectSceneCameraCtl OrbitCamera()
    {
        // Offsets from the target, with z negative on the camera's side. The pit lane's view is
        // lower and further back, 7.5 against 6.4.
        var (onMainScreen, inPitLane) = (new Vector3(0, 0.75f, -6.4f), new Vector3(0, 0.4f, -7.5f));
        var target = new SceneObject("Target").Transform;
        // Aims 0.9 above the stand, at the car's body and not at the floor.
        target.Position = CarSelection.Stand + Space.Up * 0.9f;
        var lamp = new SceneObject("Spot Light").Add(
            new Light { Kind = LightKind.Spot, Colour = Palette.Cream, Intensity = 0.45f, Range = 16, SpotAngle = 55 });
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { Far = 60 });
        // Has to share the object with the Camera, which it looks up there. It sets the field of
        // view and the viewport as frames pass, so neither is given above.
        camera.Add<CarFraming>();
        return camera.Add(new CarSelectSceneCameraCtl
        {
            target = target,
            spotLight = lamp.Transform,
            negDistance = onMainScreen,
            MainNegDistance = onMainScreen,
            GarbageNegDistance = inPitLane,
            yWanderSpeed = 15,
            yMaxLimit = 22,
        });
    }

    /// <summary>
    /// Adds the showroom's three buttons and the car selection to one object. The buttons and sale
    /// terms come from the pit lane, while the figures and player badges come in pairs, home first,
    /// so that both pages can show the same car.
    /// </summary>
    static CarSelection AddShowroom(SceneObject holder, HomePage home, PitLanePage pitLane)
    {
        holder.Add(new MainNextCar { buttonType = ButtonType.MainNextCar });
        holder.Add(new MainPreCar { buttonType = ButtonType.MainPreCar });
        holder.Add(new CarSelect { buttonType = ButtonType.SelectCar });
        return holder.Add(new CarSelection
        {
            carSelect = pitLane.Terms.Choose.Object,
            carLock = pitLane.Terms.Locked.Object,
            carUnlock = pitLane.Terms.ForSale.Object,
            carUnlockInfo = pitLane.Terms.Info,
            nextButton = pitLane.Next.Object,
            preButton = pitLane.Previous.Object,
            carSpeed = [home.Stats.Speed, pitLane.Stats.Speed],
            carLife = [home.Stats.Life, pitLane.Stats.Life],
            carAttack = [home.Stats.Attack, pitLane.Stats.Attack],
            playerInfos = [home.Player, pitLane.Player],
        });
    }

    /// <summary>
    /// Only fills in the component; Build adds it to the root. The two spreads take the wallets'
    /// lists as they stand at this moment. The guide's steps point at widgets on both pages, so a
    /// widget replaced there must be replaced before this runs.
    /// </summary>
    static UIInit StartUp(Panel root, Wallets wallets, MainScreen mainScreen, HomePage home, PitLanePage pitLane) => new()
    {
        initCoin = [.. wallets.Coins],
        initPearl = [.. wallets.Gems],
        mainScreen = mainScreen,
        UIRootWidget = root.Object,
        firstGame = home.Guide.Object,
        startButton = home.Start.Object,
        purchaseButton = home.PitLane.Object,
        firstGameStep2 = home.Levels.TileGuide.Object,
        firstGameStep3 = home.Levels.PlayGuide.Object,
        firstGameStartViewBack = home.Levels.Back.Object,
        playButton = home.Levels.PlayButton.Object,
        playButtonPanel = home.Levels.PlayLayer,
        purchaseWrapper = pitLane.Guide.Object,
        purchaseMiddle = pitLane.Middle.Object,
        purchaseBack = pitLane.Back.Object,
        purchaseNextCarButton = pitLane.Next.Object,
        purchaseCarWithCoinButton = pitLane.Terms.Buy.Object,
        purchaseAddSpeed = pitLane.Stats.Speed.purchase!,
        purchaseDialogWrapper = pitLane.Dialogs.Screen,
        purchaseCarWithCoinDialog = pitLane.Dialogs.Confirm.Object,
    };
}
