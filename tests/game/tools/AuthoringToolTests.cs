/*
 * Checks the tools that print layout data as C# source, along with a timed page opener and a frame
 * rate display. Most tests build a small scene, run a few frames and compare the lines the game
 * has logged with the exact text expected, so number formats, order and repeats all count. The two
 * route and graph tests share one marker layout, made by Place.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

public sealed class AuthoringToolTests : RunFixture
{
    [Fact]
    public void ARouteIsFilledInEightMetreStepsAndPrintedEveryFrame()
    {
        // The 20 m leg leaves its end marker at 24 m, unprinted. The short legs are stretched to 8 m, and their markers printed.
        Place(route: [new(0, 1, 0), new(0, 1, 20), new(0, 1, 29), new(4, 1, 32), new(13, 1, 32)]);
        game.Frames(2);

        string[] frame =
        [
            "printPoint",
            "new Vector3(0f,1f,8f),new Vector3(0f,1f,16f),new Vector3(0f,1f,32f),new Vector3(8f,1f,32f),new Vector3(16f,1f,32f),",
            "printAngle",
            "0f,0f,45f,22.5f,0f,",
        ];
        // The first two lines are the graph's tables, printed once; the route's follow on both
        // frames.
        Assert.Equal([.. frame, .. frame], game.Lines.Skip(2));
        // This marker was placed at z = 29 and now stands 8 m beyond the one at 24.
        Assert.Equal(new(0, 1, 32), SceneObject.Find("child2")!.Transform.Position);
    }

    [Fact]
    public void AGraphIsPrintedOnceWithACommaBeforeEveryEntry()
    {
        // With the route's printing off, the graph's two lines must be the only ones, even after
        // two frames.
        Place(route: []).Child("Route 0")!.Require<LogPath>().mprint = false;
        game.Frames(2);

        Assert.Equal(
            [
                "public readonly Vector2[] AStarPathPoints = new Vector2[] {\n,new Vector2(1.5f,-2f),new Vector2(4.5f,2f),new Vector2(0f,0f)};",
                "public readonly Vector2i[] AStarPathEdges = new Vector2i[] {\n,new Vector2i(1,0)};",
            ],
            game.Lines);
        Assert.Contains(new(MarkerShape.Line, new(1.5f, 9, -2), new(4.5f, 9, 2), new(1, 0, 0)), Markers.Collect());
        // The joined nodes differ by 3 in x and 4 in z at equal height, so the distance is 5.
        Assert.Equal(5, SceneObject.Find("Node 1")!.Require<AStarLine>().distance);
    }

    [Fact]
    public void MarkedPointsArePrintedByIndexWithTheCrownsFirst()
    {
        static TreasureGizmos Mark(int index, float x) =>
            new SceneObject("Points").AddChild("Point", new(x, 0, -2)).Add(new TreasureGizmos { index = index });
        // The weapons are given out of order, with index 2 twice and a gap before 5. The table
        // expects index 1, then the first point with index 2; the second one and index 5 are left
        // out.
        new SceneObject("Designer").Add(new SceneObjectDesigner
        {
            weaponGizmozs = [Mark(2, 7), Mark(5, 8), Mark(1, 1.5f), Mark(2, 9)],
            kingCupGizmos = [Mark(1, 3)],
            printKingCup = true,
            pringWeapons = true,
        });
        game.Frames();

        string[] tables =
        [
            "printKingCup start --------------", "new Vector3(3f,0f,-2f),",
            "pringWeapons start --------------", "new Vector3(1.5f,0f,-2f),new Vector3(7f,0f,-2f),",
        ];
        Assert.Equal([.. tables, .. tables], game.Lines);
    }

    [Fact]
    public void TheComputerCarsPosesArePrintedOnce()
    {
        var grid = new SceneObject("Grid").Add<LogCar>().Object;
        var car = Sparring.Rival(carType: 5, ground: default).Object.Add(new AICarController { Enabled = false }).Transform;
        car.SetParent(grid.Transform);
        (car.Position, car.EulerAngles) = (new(1, 0.5f, -3), new(0, -90, 0));
        // A child without a car controller, which must not appear in the output.
        grid.AddChild("Cone", new(9, 9, 9));
        game.Frames(2);

        // The yaw set as -90 is printed as 270.
        Assert.Equal(["Log Car", "new Vector3(1f,0.5f,-3f),", "Log Car eulerAngles", "Quaternion.Euler(0f,270f,0f),"], game.Lines);
    }

    [Fact]
    public void TheMoreGamesPageOpensAfterFifteenSecondsAndThenEverySeven()
    {
        new SceneObject("Bridge").Add<AndroidVornInteract>();
        new SceneObject("Test").Add<TestMoreGame>();
        // The steps add up to 14.9, 15.1, 21.9 and 22.2 s, just before and after the openings due
        // at 15 and 22 s.
        foreach (var (seconds, opened) in new[] { (14.9f, 0), (0.2f, 1), (6.8f, 1), (0.3f, 2) })
        {
            game.Seconds(seconds);
            Assert.Equal(opened, game.Lines.Count(line => line.Contains(nameof(AnalyticsType.More_Game_click))));
        }
    }

    [Fact]
    public void TheFrameRateIsMeasuredInRealTimeAndRoundedDown()
    {
        var label = new SceneObject("Label").Add<Label>();
        new SceneObject("Shown").Add(new ShowFPS { m_FPS = label });
        new SceneObject("Logged").Add<ShowFPS>();
        (game.FrameSeconds, Clock.Scale) = (0.034f, 0);
        // 65 frames of 0.034 s make 2.21 s of real time, while the clock's scale of 0 holds game
        // time still. 1 / 0.034 is 29.4, shown as 29.
        game.Frames(65);

        Assert.Equal("FPS:29", label.Text);
        Assert.Equal("29", game.Lines[^1]);
    }

    [Fact]
    public void AMountTableListsEachPieceOfEquipmentAndSkipsOtherWeapons()
    {
        var car = new SceneObject("Car");
        // The bomb is the weapon to be skipped: nothing of it is in the expected table.
        car.AddChild("Bomb").Add(new Weapon { weaponType = WeaponType.Bomb });
        var bumper = car.AddChild("Bumper", new(0, 0.5f, 2)).Add(new Weapon { weaponType = WeaponType.BounceForward2 });
        bumper.Transform.LocalEulerAngles = new(0, 0, -90);
        var saw = car.AddChild("Saw", new(1, 0, 0)).Add(new Weapon { weaponType = WeaponType.SmallElectricSaw }).Object;
        saw.Add(new BoxCollider { Size = new(2, 2, 2) });
        // Added before the trigger but expected after it, so the table's order does not follow the
        // children's. Its x is printed as 5, relative to the saw, which itself stands at 1.
        saw.AddChild("wing", new(5, 0, 0));
        saw.AddChild("trigger", new(3, 0, 0)).Add(new BoxCollider { Centre = new(4, 0, 0) });
        car.Add(new EquipTransformData { carName = EquipTransformData.CarName.sport });

        // For a transform the three vectors are position, angles and scale, with the defaults for
        // an unturned, unscaled one. For a collider they are centre, size and zeros: the trigger's
        // gives 4,0,0 then 1,1,1.
        static string Matrix(string first, string second = "0f,0f,0f", string third = "1f,1f,1f") =>
            $"new Matrix3x3(new Vector3({first}),new Vector3({second}),new Vector3({third}))";
        // With two dollar signs only double braces are filled in, so the single brace after the if
        // is printed as it stands.
        var expected = $$"""
            if (sportData == null) {
            {{new string('\t', 6)}}sportData = new CarEquipData ();
            sportData.bounceForward2 =  {{Matrix("0f,0.5f,2f", "0f,0f,270f")}};
            sportData.smallSaw = new NormalSaw(
            {{Matrix("1f,0f,0f")}},
            {{Matrix("0f,0f,0f", "2f,2f,2f", "0f,0f,0f")}},
            {{Matrix("3f,0f,0f")}},
            {{Matrix("4f,0f,0f", "1f,1f,1f", "0f,0f,0f")}},
            {{Matrix("5f,0f,0f")}});

            }
            """;
        Assert.Equal(expected, Assert.Single(game.Lines));
    }

    /// <summary>
    /// Lays out one route and a graph of three nodes, whose only edge joins the first two; the
    /// third stays unconnected.
    /// </summary>
    static SceneObject Place(Vector3[] route) =>
        new MarkerLayout([route], [new(1.5f, 9, -2), new(4.5f, 9, 2), new(7, 9, 7)], [(1, 0)]).Place();
}
