/*
 * Lets the autopilot drive real career matches and stops when enough rivals are in view. Play
 * starts the level, engages the autopilot, waits for the go and a set time, then watches
 * IsCloseAhead frame by frame.
 */
namespace RustbowlRally.Workbench;

/// <summary>Real play in each mode: the autopilot against the computer drivers, caught with the pack close ahead.</summary>
sealed class AutopilotExhibit : IExhibit
{
    const float LongestWait = 30;

    public IEnumerable<Piece> Pieces() =>
    [
        new Shot("screen-play-combat", run => Play(run, level: 29, after: 8, inView: 2)),
        new Shot("screen-play-kingdom", run => Play(run, level: 32, after: 15, inView: 2)),
        new Shot("screen-play-race", run => Play(run, level: 36, after: 4, inView: 2)),
        new Shot("screen-play-duel", run => Play(run, level: 7, after: 4, inView: 1)),
    ];

    static void Play(GameRun run, int level, float after, int inView)
    {
        run.StartCareerMatch(level);
        Autopilot.Engage();
        run.AwaitGo().Seconds(after);
        var (player, rivals, giveUp) = (run.Player, run.Rivals, Clock.Time + LongestWait);
        // Gives up after 30 seconds on the game's clock or at the match's end, so the shot is
        // taken even if the pack never gathers.
        while (Clock.Time < giveUp && !GameData.GameOver && rivals.Count(rival => IsCloseAhead(player, rival)) < inView)
            run.Frames();
    }

    /// <summary>
    /// In the player's own frame: at 10 ahead, a rival counts within 5 to either side.
    /// </summary>
    static bool IsCloseAhead(GameCarFightData player, GameCarFightData rival) =>
        player.IsAlive && rival.IsAlive
        && player.Transform.ToLocalPoint(rival.Transform.Position) is { Z: > 3 and < 22 } place && MathF.Abs(place.X) < place.Z / 2;
}
