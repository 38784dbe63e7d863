namespace RustbowlRally.Workbench;

/// <summary>
/// Plays the running match as a fair player would: it sees the arena, and works the driving axes and the weapon key and nothing else.
/// It lives in the arena's scene, so whoever runs the frames need do no more, and it lets go when the scene ends.
/// </summary>
public sealed class Autopilot : Component
{
    readonly Cockpit cockpit = new();
    readonly Wheelman wheelman;
    readonly Gunner gunner;
    readonly ITactic tactic;

    Autopilot()
    {
        (wheelman, gunner) = (new(cockpit), new(cockpit));
        var brawler = new Brawler(cockpit, gunner);
        tactic = GlobalManager.GameModeIndex switch
        {
            Mode.Mode_Race => new Racer(cockpit, gunner),
            Mode.Mode_Cup => new CrownRunner(cockpit, brawler),
            Mode.Mode_Death => new Duellist(cockpit, gunner, brawler),
            _ => brawler,
        };
    }

    /// <summary>Takes over the player's car, at any time from the arena's first frame.</summary>
    public static Autopilot Engage() => new SceneObject(nameof(Autopilot)).Add(new Autopilot());

    // What is pressed now is felt in the next frame, as a player's keys are.
    protected override void OnAfterFrame()
    {
        if (!GameTime.IsGameBeginCountDownFinished() || GameData.GameOver || !cockpit.Car.IsAlive)
        {
            wheelman.LetGo();
            return;
        }
        wheelman.DriveTo(tactic.Choose());
        gunner.FireIfWorthIt();
    }

    protected override void OnDestroyed()
    {
        wheelman.LetGo();
        gunner.remove();
    }
}
