using RustbowlRally.Content.Arenas;
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Workbench;

/// <summary>Sets an arena's markers up in an empty run, with the tools that print them.</summary>
public static class ArenaEditor
{
    static readonly Colour CrownMarker = Colour.Hex(0xF4B223);

    /// <summary>Has each tool print once: the graph, the five routes, the crown and pick-up points, and the computer cars' start poses.</summary>
    public static List<string> PrintTables(GameRun run, Arena arena)
    {
        var markers = arena.Layout.Place();
        var designer = markers.Add(new SceneObjectDesigner
        {
            kingCupGizmos = Mark(markers, Scene.getKingCupPosition(arena.Index)),
            weaponGizmozs = Mark(markers, Scene.getWeaponPosition(arena.Index)),
        });
        Array.ForEach(designer.kingCupGizmos, marker => marker.sColor = CrownMarker);
        var first = run.Lines.Count;
        run.Frames();

        markers.GetAllInChildren<LogPath>().ForEach(route => route.mprint = false);
        (designer.printKingCup, designer.pringWeapons) = (true, true);
        run.Frames();
        designer.Enabled = false;

        var grid = PlaceStartGrid(arena.Index);
        run.Frames();
        grid.DestroyNow();
        return run.Lines[first..];
    }

    /// <summary>A driver at each of the arena's computer-car start poses, under the tool that prints them.</summary>
    static SceneObject PlaceStartGrid(int arena)
    {
        using var scope = World.Building();
        var grid = new SceneObject("Start Grid");
        foreach (var (place, rotation) in Scene.getCarPositions(arena).Zip(Scene.getCarRotation(arena)))
        {
            var car = grid.AddChild("Car", place);
            car.Transform.Rotation = rotation;
            car.Add(new RigidBody { HasGravity = false });
            car.Add(new AICarController { Enabled = false });
        }
        grid.Add<LogCar>();
        return grid;
    }

    /// <summary>Builds the arena round its markers, a camera over the player's start, and the frame rate in the top left corner.</summary>
    public static void Show(Arena arena)
    {
        GlobalManager.VornSceneIndex = arena.Index;
        using var scope = World.Building();
        ArenaScene.Build(arena);
        var (start, facing) = (Scene.getPlayerCarPosition(arena.Index, carType: 1), Scene.getPlayerCarRotation(arena.Index));
        Studio.Look(from: start + facing.Rotate(new(0, 22, -30)), at: start + facing.Rotate(Space.Forward * 20),
            fieldOfView: 60).Object.Add<FreeCamera>();
        var rate = Text("FPS:", 18, width: 80, Align.Left).Outlined().Named("FrameRate").Pin(Spot.TopLeft);
        ScreenRoot.Create().With(rate.Having(new ShowFPS { m_FPS = rate }));
    }

    static TreasureGizmos[] Mark(SceneObject parent, Vector3[] points) =>
        [.. points.Select((point, i) => parent.AddChild("Point", point).Add(new TreasureGizmos { index = i + 1 }))];
}
