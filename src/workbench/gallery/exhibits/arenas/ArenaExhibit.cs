/*
 * Lists the pictures of each arena: for each look a chase view from the start and a four-stop
 * tour, then a view from above with the arena's tables drawn in and one in low-memory mode; a
 * sheet of maps ends the list. Arena stagings go through Open, which opens the arena, runs a
 * frame, aims and lets 0.3 seconds pass. Chase places the camera for the start and the tour, and
 * LapExhibit uses both methods too.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Workbench;

/// <summary>Every arena, empty: each look from the start and from its pick-up points, a view from above, and its map.</summary>
sealed class ArenaExhibit : IExhibit
{
    const int AnyCar = 5;
    const float ChaseDistance = 7, ChaseHeight = 2.3f;

    public IEnumerable<Piece> Pieces()
    {
        foreach (var arena in ArenaContent.All)
        {
            var start = Scene.getPlayerCarPosition(arena.Index, AnyCar);
            var ahead = Scene.getPlayerCarRotation(arena.Index).Rotate(Space.Forward);
            foreach (var look in Enumerable.Range(0, arena.Moods.Length))
            {
                yield return new Shot($"arena-{arena.Index}-{look}", run => Open(run, arena, look, () => Chase(start, ahead)));
                // Each look shifts the stops by a third of a step: look 1 has them at 0.08, 0.33,
                // 0.58 and 0.83, so that looks show different points. A share must stay below 1,
                // because Tour makes an index of it.
                yield return new Shot($"arena-{arena.Index}-tour-{look}", run => Open(run, arena, look, () => { }))
                {
                    Size = (1920, 1080),
                    Panes = Pane.Grid(2, [.. Enumerable.Range(0, 4).Select(stop => Tour(arena, (stop + look / 3f) / 4))]),
                };
            }
            yield return new Shot($"arena-{arena.Index}-top", run => Open(run, arena, look: 1, () => LookDown(arena)));
            yield return new Shot($"arena-{arena.Index}-low-memory", run =>
            {
                // Set before Open, so that it already holds when the arena is opened.
                GlobalManager.LowDevice = true;
                Open(run, arena, look: 0, () => Chase(start, ahead));
            });
        }
        yield return new Shot("arena-maps", _ => ShowMaps());
    }

    static void ShowMaps()
    {
        const int Side = 280;
        Studio.Look(default, Space.Forward);
        var screen = ScreenRoot.Create();
        for (var i = 0; i < ArenaContent.All.Count; i++)
        {
            var map = screen.Object.AddChild("Map", new((i % 3 - 1) * Side, 120 - i / 3 * 240, 0));
            map.Add(new Sprite { SpriteName = UIUtils.GetMapImage(i), Width = Side, Height = Side });
        }
    }

    public static void Open(GameRun run, Arena arena, int look, Action aim)
    {
        Sparring.OpenArena(arena.Index, look);
        run.Frames();
        aim();
        run.Seconds(0.3f);
    }

    public static void Chase(Vector3 car, Vector3 ahead)
    {
        // Flattened, so that the camera keeps its height and distance on a slope. The direction
        // can't be vertical, which would leave no length to scale.
        ahead = (ahead with { Y = 0 }).Unit();
        Studio.Look(car - ahead * ChaseDistance + Space.Up * ChaseHeight, car + Space.Up * 1.5f, fieldOfView: 60);
    }

    static Action<GameRun> Tour(Arena arena, float share) => run =>
    {
        var points = Scene.getWeaponPosition(arena.Index);
        // With 10 points, share 0.5 picks point 5 and looks along yaw 45 + 180 = 225.
        Chase(points[(int)(share * points.Length)], Space.Euler(0, 45 + share * 360, 0).Rotate(Space.Forward));
        run.Seconds(0.3f);
    };

    static void LookDown(Arena arena)
    {
        const float Height = 1400;
        var middle = arena.Area.Centre.AtHeight(Scene.LowestY[arena.Index]);
        // The tiny step back in z keeps the view off the exact vertical, where LookAt has no clear
        // up. The angle fits the area's height: 400 units need 2 * atan(200 / 1400), about 16
        // degrees.
        var camera = Studio.Look(middle + new Vector3(0, Height, -0.01f), middle, 2 * MathF.Atan(arena.Area.Height / 2 / Height) * Space.Degrees);
        (camera.Near, Lighting.Current.Fog) = (500, false);
        new SceneObject("Tables").Add(new MeshRenderer(MeshBuilder.Make(mesh => DrawTables(mesh, arena.Index)), new(Shading.Unlit)));
    }

    /// <summary>The graph in blue, the routes in white, pick-up points green, crown points yellow and starts red.</summary>
    static void DrawTables(MeshBuilder mesh, int arena)
    {
        var level = Scene.LowestY[arena] + 24;
        void Dots(IEnumerable<Vector3> points, float radius, uint rgb)
        {
            // One higher for each set, so that from above the later dots cover the earlier ones.
            level++;
            foreach (var point in points)
                mesh.Ellipsoid(point with { Y = level }, new(radius, 0.1f, radius), Colour.Hex(rgb));
        }

        var nodes = Array.ConvertAll(Scene.getSceneAStar(arena), node => node.AtHeight(level));
        foreach (var edge in Scene.getSceneAStarEdge(arena))
            mesh.Beam(nodes[edge.x], nodes[edge.y], 0.5f, 0.1f, Colour.Hex(0x2050FF));
        Dots(nodes, 1.4f, 0x2050FF);
        foreach (var route in Enumerable.Range(0, Scene.getCarPositions(arena).Length).Select(i => Scene.getScenePatrol(arena, i)))
        {
            // The first point is repeated to close the loop, so a route needs at least one.
            mesh.Tube([.. route.Append(route[0]).Select(point => point with { Y = level })], 0.25f, Colour.White);
            Dots(route, 0.9f, 0xFFFFFF);
        }
        Dots(Scene.getWeaponPosition(arena), 2.4f, 0x20E040);
        Dots(Scene.getKingCupPosition(arena), 1.7f, 0xFFD020);
        Dots([Scene.getPlayerCarPosition(arena, AnyCar), .. Scene.getCarPositions(arena)], 1.7f, 0xFF2020);
    }
}
