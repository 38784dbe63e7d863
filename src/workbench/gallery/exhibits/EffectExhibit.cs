/*
 * Lists shots of the effects, pick-ups, crown and projectiles, and a recording of each clip under
 * Sound/. The list holds names and delegates, so nothing is placed or loaded until a piece is
 * saved. A staging begins with Stage, which lays the floor, lights it and aims the camera; Place
 * then adds things by their content path.
 */
namespace RustbowlRally.Workbench;

/// <summary>Each effect by itself, the pick-ups, the crown, the projectiles and every clip.</summary>
sealed class EffectExhibit : IExhibit
{
    static IEnumerable<string> PickUps => PathsUnder("Common/SceneWeapon");

    public IEnumerable<Piece> Pieces() =>
    [
        Sequence("effect-explosion", "Effect/Explosion", distance: 14, 0.05f, 0.15f, 0.2f, 0.3f, 0.4f, 0.5f),
        Sequence("effect-smoke", "Effect/Damaged", distance: 9, 0.3f, 1.5f),
        Sequence("effect-nitro", "Effect/SpeedUp", distance: 7, 0.1f, 0.4f),
        Sequence("effect-saw-sparks", "Effect/SawSpark", distance: 7, 0.05f, 0.15f),
        Sequence("effect-collision", "Effect/Collision", distance: 7, 0.05f, 0.15f),
        new Shot("effect-pick-ups", ShowPickUps)
        {
            Panes = Pane.Grid(1, _ => Studio.Look(new(0, 2, -9), Space.Up, 28), _ => Studio.Look(new(0, 2.3f, -60), Space.Up, 32)),
        },
        new Shot("effect-crown", ShowCrown),
        new Shot("effect-projectiles", ShowProjectiles),
        .. PathsUnder("Sound/").Select(path => new Recording($"sound-{Path.GetFileName(path)}", () => (AudioClip)GameContent.Library.Load(path)!)),
    ];

    static IEnumerable<string> PathsUnder(string prefix) => GameContent.Library.Paths.Where(path => path.StartsWith(prefix));

    static SceneObject Place(string path, Vector3 position, float yaw = 0) =>
        ((Template)Resources.Load(path)!).Create(position, Space.Euler(0, yaw, 0));

    static void Stage(float distance)
    {
        Studio.Floor();
        Studio.Daylight(yaw: 35);
        // The side step and the aim grow with the distance: at 14 the camera stands at x 5.6, z
        // -14 and aims 2.33 high. Look sets a background only on a camera that it makes, so this
        // one stays when a pane aims again.
        Studio.Look(new(0.4f * distance, 2.5f, -distance), Space.Up * distance / 6, 50).Background = Colour.Hex(0x9DB4D0);
    }

    /// <summary>One effect at several moments, each so many seconds after the last.</summary>
    static Shot Sequence(string name, string path, float distance, params float[] waits) => new(name, _ =>
    {
        Stage(distance);
        Place(path, default);
    })
    {
        // The waits add up, because one run goes on through the panes: the explosion is seen about
        // 0.05, 0.2, 0.4, 0.7, 1.1 and 1.6 seconds in, three panes to a row.
        Panes = Pane.Grid(Math.Min(3, waits.Length), [.. waits.Select(wait => (Action<GameRun>)(run => run.Seconds(wait)))]),
    };

    static void ShowPickUps(GameRun run)
    {
        Stage(9);
        foreach (var (index, path) in PickUps.Index())
            PrefabSources.GetEffectDiamond()!.Create(Place(path, new(2.6f * index - 6.5f, 0.3f, 0)).Transform);
        run.Seconds(1.4f);
    }

    static void ShowCrown(GameRun run)
    {
        Stage(12);
        // The crown's own rules show only one state at a time.
        using (World.Building())
        {
            var crown = Place("Common/KingCupContainer", Space.Up * 0.5f);
            foreach (var component in crown.Components)
                component.Enabled = false;
            // With the rules switched off, both children stay where they are put and show side by
            // side.
            crown.Child("preKingCup")!.Transform.Position = new(-5, 0.5f, 0);
            crown.Child("destinationObject")!.Transform.Position = new(5, 0.5f, 5);
        }
        run.Seconds(1);
    }

    static void ShowProjectiles(GameRun run)
    {
        Stage(7);
        // Flown by hand, and slowly, so that all three are in one picture.
        List<Transform> flying;
        using (World.Building())
        {
            string[] projectiles = ["Bomb", "Rocket", "TrackRocket"];
            flying = [.. projectiles.Select((name, i) => Place($"Weapon/{name}", new(-14, 0.8f + 1.2f * i, 0), 90).Transform)];
            // The renderers stay on, and the rest is switched off so that the loop below is what
            // moves the projectiles.
            foreach (var component in flying.SelectMany(projectile => projectile.Object.Components).Where(component => component is not MeshRenderer))
                component.Enabled = false;
        }
        // 40 steps of 0.4 carry them from x -14 to 2.
        for (var frame = 0; frame < 40; frame++)
        {
            flying.ForEach(projectile => projectile.Position += Space.Right * 0.4f);
            run.Frames();
        }
    }
}
