/*
 * Assembles the match screen and wires its parts together. Build makes the hidden pause panel,
 * then the tree of readouts and controls, whose out values feed the GameScreen and button
 * components on the root. The steps after that need the finished tree, because they look up
 * parents and add components to pieces already in place. By depth, the opening curtain at 9 covers
 * the driving controls at 3 and stays under the pause panel at 10.
 */
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>What stands over the arena in a match. It keeps to the edges, and leaves the middle to the cars.</summary>
static class MatchScreen
{
    /// <summary>The figure at which the start countdown begins.</summary>
    const int FirstCount = 3;

    static WidgetBox Plate(Component piece) => Plate(piece.Object);

    /// <summary>
    /// The widget that directly holds the piece. The piece must already have a parent, so this
    /// works only once the tree is built.
    /// </summary>
    static WidgetBox Plate(SceneObject piece) => piece.Parent!.Require<WidgetBox>();

    public static void Build(Mode mode, DynamicObjectGenerator generator, AICarsSetup cars, SceneObject scenery)
    {
        // Built ahead of the tree because its panel and both switches are handed to the components
        // there.
        var pause = MatchDialogs.Pause(out var sound, out var music).Hidden();
        var root = ScreenRoot.Create()
            .With(
                Sheet("Hud",
                    Instruments.Rank(out var rank).Pin(Spot.TopLeft),
                    Instruments.Clock(mode, out var timer),
                    Row(6,
                        Column(6, DrivingControls.Pause(), DrivingControls.View()).Out(out var cornerButtons).Pin(Spot.TopLeft, 0, 0),
                        MiniMap.Build(cars, scenery, out var map)).Pin(Spot.TopRight),
                    KillNews.Build(out var feed, out var splash),
                    Speedometer.Build(),
                    DrivingControls.Steering().Pin(Spot.BottomLeft),
                    DrivingControls.Pedals().Pin(Spot.BottomRight),
                    DrivingControls.Weapon().Pin(Spot.BottomRight, 84, 108)).Having(new FadeAtGameOver()),
                // It hides the cars' drop onto the grid.
                Layer("Opening", DialogDepth - 1).With(Curtain(delay: 0.2f)),
                pause)
            .Having(
                new GameScreen
                {
                    gameTimer = timer,
                    dynamicObjectGenerator = generator,
                    rankSetup = rank,
                    mapController = map,
                    pauseController = cornerButtons.Object,
                    pause = pause.Object,
                },
                new GamePause { buttonType = ButtonType.GamePause, pause = pause.Object, sound = sound, music = music },
                new GameResume { buttonType = ButtonType.GameResume, pause = pause.Object },
                new CarView { buttonType = ButtonType.View },
                // The pause panel and the result panels share these, so that no click is answered twice.
                new Home { buttonType = ButtonType.Home },
                new Continue { buttonType = ButtonType.GameContinue },
                new LossGuide { buttonType = ButtonType.LossGuide },
                new GameRestart { buttonType = ButtonType.GameRestart })
            .Require<ScreenRoot>();
        // The score digits sit in a row on their plate, so that plate is found from the digit's
        // parent, one level further up than for the kills.
        timer.beginCountDown.Object.Add(new PopRoom
        {
            Most = Instruments.CountPop,
            Ink = CallOutSprites.FigureInk,
            Neighbours = [rank.rankBG, Plate(rank.playerKill), Plate(rank.playerScore[0].Object.Parent!), .. feed, cornerButtons, map.Require<WidgetBox>()],
        });
        var countdown = timer.beginCountDown.Object;
        // GivesWay only switches a piece off; it does not show it again when the condition ends.
        foreach (var piece in splash)
            piece.Object.Add(new GivesWay { While = () => countdown.IsActive || GlobalManager.GuideInGame });
        root.ExpectHidden();
        // Range takes a number of items, so 3 + 1 gives the four counts 0, 1, 2 and 3.
        root.Expect(Enumerable.Range(0, FirstCount + 1).Select(UIUtils.GetStartCount));
        // Driving puts only the unlit sprite on an image and leaves the lit one to ControlLamp.
        root.Expect(ControlSprites.Driving.Select(ControlSprites.Lit));
        root.Expect([ResultSprites.Rays, ResultSprites.Victory, ResultSprites.Defeat]);
    }
}
