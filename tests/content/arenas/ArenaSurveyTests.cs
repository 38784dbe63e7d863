/*
 * Builds each arena in a running game and measures it with Probe's rays, so the scenery must stand
 * before anything is surveyed. Reachable explores the ground from the player's start, and the
 * Survey methods hold the ground, the placed points, the drivers' paths and, for race arenas, the
 * track against it. Expect collects what it finds in the shared fault list, which is asserted
 * empty at the end, so one run reports many faults; the direct assertions stop the run at once.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Tests;

/// <summary>What the rules and the computer drivers assume of an arena, held against its real colliders.</summary>
public sealed class ArenaSurveyTests
{
    const float ThrownHeight = 14, GentleDegrees = 15;

    readonly List<string> faults = [];

    /// <summary>Each arena, whether it is flat, and the places that its tutorial uses.</summary>
    public static TheoryData<int, bool, Vector3[]> Arenas => new()
    {
        { Scene.Scene0Index, false, [] },
        { Scene.Scene1Index, false, [] },
        { Scene.Scene2Index, true,  [new(28, 0.82f, 15)] },
        { Scene.Scene3Index, true,  [] },
        { Scene.Scene4Index, false, [new(-34, 4.5f, 80.3f), new(-29, 4.2f, 74.4f)] },
    };

    [Theory, MemberData(nameof(Arenas), DisableDiscoveryEnumeration = true)]
    public void AnArenaIsWhatTheRulesTakeItFor(int index, bool isFlat, Vector3[] tutorialPoints)
    {
        using var game = new GameRun();
        var arena = ArenaContent.All[index];
        var scenery = ArenaScene.Build(arena);
        Vector3[] starts = [Scene.getPlayerCarPosition(index, carType: 1), .. Scene.getCarPositions(index)];
        Vector3[] points =
            [.. starts, .. Scene.getWeaponPosition(index), .. arena is RaceArena ? [] : Scene.getKingCupPosition(index), .. tutorialPoints];

        var water = scenery.Child(Island.WaterName)?.Transform.Position.Y + 9;
        Assert.Equal(index == Scene.Scene4Index ? Island.WaterLevel : null, water);
        // Without water the comparison with null is false, so the check passes.
        Assert.False(water < Scene.LowestY[index] + 3);

        // The lowest float stands for no water: no ground lies under it, so no car is lost.
        var reachable = new Reachable(starts[0], water: water ?? float.MinValue);
        SurveyGround(arena, reachable, isFlat);
        // A second exploration at the height of a thrown car, where slopes no longer stop it and
        // only walls do.
        Expect("a thrown car gets out", new Reachable(starts[0], ThrownHeight).Leaks);
        SurveyPoints(points, reachable);
        SurveyPaths(arena, water ?? float.MinValue);
        if (arena is RaceArena race)
            SurveyRace(race, starts, scenery.Child(RaceArena.FinishLine)!.Require<BoxCollider>());
        else
            Expect("the nearest node is out of sight", points.Where(point => !SeesNearestNode(arena, point)));
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Pairs each point with the next and the last with the first: A, B, C gives AB, BC and CA.
    /// </summary>
    static IEnumerable<(Vector3 From, Vector3 To)> Legs(Vector3[] loop) => loop.Zip([.. loop[1..], loop[0]]);

    static bool SeesNearestNode(Arena arena, Vector3 point)
    {
        // Nearest as seen from above, so height plays no part in the choice; the sight line is
        // then drawn one unit above the ground at both ends.
        var node = arena.Layout.Nodes.MinBy(node => (node - point).Plan().Length());
        return Probe.InSight(Probe.GroundAt(point)!.Value + Space.Up, Probe.GroundAt(node)!.Value + Space.Up);
    }

    void SurveyGround(Arena arena, Reachable reachable, bool isFlat)
    {
        using var map = arena.DrivableShape();
        var onMap = reachable.Ground.Count(cell => map.Contains(cell.X, cell.Z));
        // The map's outline may leave out some reachable ground at the edges, but less than a
        // tenth.
        Assert.True(onMap > 0.9f * reachable.Ground.Count(), "The map leaves out too much of the ground.");
        Expect("the ground ends with no wall", reachable.Leaks);
        Expect("there is no way back", reachable.Hollows());
        Expect("the ground is under the height band", reachable.Ground.Where(cell => cell.Y < Scene.LowestY[arena.Index] + 0.1f));
        Expect("the ground is not flat", reachable.Ground.Where(cell => isFlat && cell.Y != 0));
    }

    void SurveyPoints(Vector3[] points, Reachable reachable)
    {
        // Tries six spokes around the point. Each must find ground, at a slope under 15 degrees
        // and with no wall between; a spoke over a void fails as well.
        static bool IsGentle(Vector3 ground) => Outline.Circle(2, 6).All(spoke =>
            Probe.GroundAt(ground + spoke.AtHeight(0)) is { } near
                && MathF.Abs(Probe.Slope(ground, near)) < GentleDegrees && !Probe.WallBetween(ground, near, 1));
        // Where there is no ground the difference is null, which matches neither bound and so
        // counts as a fault.
        Expect("the ground is not just under the point", points
            .Where(point => point.Y - Probe.GroundAt(point)?.Y is not (>= 0.1f and <= 1.8f)));
        // Points without ground are passed over here, because the check above has already reported
        // them.
        Expect("the ground is not gentle and clear", points.Where(point => Probe.GroundAt(point) is { } ground && !IsGentle(ground)));
        Expect("no car can get there", points.Where(point => !reachable.Covers(point)));
    }

    void SurveyPaths(Arena arena, float water)
    {
        var (routes, nodes) = (AIPathInfo.scenePatrol[arena.Index], arena.Layout.Nodes);
        // An edge from a node to itself has no length and no direction to drive in, so it is left
        // out.
        var edges = Scene.getSceneAStarEdge(arena.Index)
            .Where(edge => edge.x != edge.y).Select(edge => (From: nodes[edge.x], To: nodes[edge.y]));
        var ways = routes.SelectMany(Legs).Distinct().Concat(edges).ToList();
        Expect("a bus can't drive it", ways.Where(way => !Probe.CanDrive(way.From, way.To)));
        // Each way is sampled at its middle only.
        Expect("it runs through the water", ways.Where(way => Probe.GroundAt((way.From + way.To) / 2)?.Y < water));
        Expect("a car put back on the route would be buried or dropped",
            routes.SelectMany(route => route).Where(point => point.Y - Probe.GroundAt(point)?.Y is not (>= 0.1f and <= 2.5f)));
    }

    void SurveyRace(RaceArena race, Vector3[] grid, BoxCollider finish)
    {
        const float LeastWidth = 16, CameraRoom = 5, BusNose = 4;
        var route = Scene.getScenePatrol(race.Index, 0);
        var lap = race.Circuit.Line(0, race.Circuit.Length, 2, up: 1);
        static Vector3 Right((Vector3 From, Vector3 To) leg) => Vector3.Cross(Space.Up, leg.To - leg.From);
        // Adds the free distance to the walls on both sides of each leg's start. A side without a
        // wall within reach counts as infinite, and so as wide enough.
        Expect("the track is too narrow", Legs(route)
            .Where(leg => Probe.WallDistance(leg.From, Right(leg)) + Probe.WallDistance(leg.From, -Right(leg)) < LeastWidth));
        Expect("the camera has no room", lap.Where(point => !Probe.InSight(point, point + Space.Up * CameraRoom)));
        // Only this one arena has something over its lap that a thrown car's height would meet;
        // elsewhere the air must be clear.
        Assert.Equal(race.Index == Scene.Scene1Index, lap.Any(point => !Probe.InSight(point, point + Space.Up * ThrownHeight)));

        // Points come in rows of three. The longest span between two of them gives the row's
        // direction, and the leg whose middle is nearest to the row's second point gives the
        // track's. They must cross within 8 degrees of a right angle, so 84 passes and 80 does
        // not; the span's sign does not matter.
        Expect("the track is not square to the row", Scene.getWeaponPosition(race.Index).Chunk(3).Where(row =>
        {
            var across = row.SelectMany(one => row.Select(other => one - other)).MaxBy(span => span.Length());
            var leg = Legs(route).MinBy(leg => Vector3.Distance((leg.From + leg.To) / 2, row[1]));
            return MathF.Abs(Space.Angle(across, leg.To - leg.From) - 90) > 8;
        }).Select(row => row[1]));
        for (var i = 0; i < AIPathInfo.scenePatrol[race.Index].Length; i++)
            SurveyCorners(Scene.getScenePatrol(race.Index, i), Scene.getScenePatrolAngle(race.Index, i));

        // A waypoint counts, at the latest, when the car is nearer to the next one.
        var line = finish.Transform;
        var nearEdge = finish.Centre.Z - finish.Size.Z / 2;
        // Measured along the finish line's own Z axis, so the first waypoint must lie 5 to 30 m
        // ahead of every car on the grid.
        Expect("the route does not begin just ahead", grid.Where(car => line.ToLocalDirection(route[0] - car).Z is < 5 or > 30));
        Expect("a car starts on the line", grid.Where(car => line.ToLocalPoint(car).Z + BusNose > nearEdge));
        // Takes the worst case, a car at the very side of the track whose nose just touches the
        // trigger: even there the last waypoint must be within 15 m.
        Assert.True(Vector3.Distance(line.ToWorldPoint(new(race.HalfWidth - 1, 0, nearEdge - BusNose)), route[^1]) < 15,
            "The last waypoint may not have counted.");
        // The walls on both sides stand nearer than the trigger's ends, so no car can pass beside
        // it.
        Assert.All([line.Right, -line.Right], side => Assert.True(Probe.WallDistance(line.Position + Space.Up, side) < finish.Size.X / 2));
        Assert.Equal((Layers.Named("FinishLine"), true), (finish.Object.Layer, finish.IsTrigger));
    }

    /// <summary>The drivers brake to 80 km/h for an angle of 15 degrees, and otherwise come to a bend about as fast as a car goes.</summary>
    void SurveyCorners(Vector3[] route, float[] angles)
    {
        const float Grip = 1.8f * Physics.Gravity, FlatOut = 100 / 3.6f, Braked = 80 / 3.6f;
        // A turn needs a sideways acceleration of v² / r, which may not exceed the grip. The
        // radius is the mean length of the two legs over the angle between them in radians: legs
        // of 20 m at 30 degrees give about 38 m, which takes 12.9 m/s² at 80 km/h but 20.2 at 100.
        Expect("the bend is too tight for its angle", Enumerable.Range(1, route.Length - 3).Where(i =>
        {
            var (before, after) = ((route[i] - route[i - 1]) with { Y = 0 }, (route[i + 1] - route[i]) with { Y = 0 });
            var radius = (before.Length() + after.Length()) / 2 / (Space.Angle(before, after) * Space.Radians);
            // The larger of this waypoint's angle and the next one's decides whether the drivers
            // have braked.
            var speed = angles[i..(i + 2)].Max() >= 15 ? Braked : FlatOut;
            return speed * speed / radius > Grip;
        }).Select(i => route[i]));
    }

    /// <summary>
    /// Adds one line per kind of fault with the total and the first six places; an empty sequence
    /// adds nothing.
    /// </summary>
    void Expect<T>(string fault, IEnumerable<T> noneOf)
    {
        if (noneOf.ToList() is { Count: > 0 } found)
            faults.Add($"At {found.Count} places {fault}: {string.Join(' ', found.Take(6))}");
    }
}
