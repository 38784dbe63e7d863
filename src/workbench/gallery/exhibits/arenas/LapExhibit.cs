/*
 * Lists a picture of sixteen panes for each look of each race arena, staged and aimed by
 * ArenaExhibit's Open and Chase.
 */
using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Workbench;

/// <summary>The race tracks as the chase camera sees them, at even steps round the lap.</summary>
sealed class LapExhibit : IExhibit
{
    const int Stops = 16;

    public IEnumerable<Piece> Pieces() =>
        from arena in ArenaContent.All.OfType<RaceArena>()
        from look in Enumerable.Range(0, arena.Moods.Length)
        select new Shot($"arena-{arena.Index}-lap-{look}", run => ArenaExhibit.Open(run, arena, look, () => { }))
        {
            Size = (2560, 1440),
            Panes = Pane.Grid(4, [.. Enumerable.Range(0, Stops).Select(stop => Stop(arena.Circuit, (stop + look / 3f) / Stops))]),
        };

    static Action<GameRun> Stop(Circuit lap, float share) => run =>
    {
        var car = lap.On(share * lap.Length);
        // The point one unit ahead in the car's own frame, less its position, gives the direction
        // of travel that Chase wants.
        ArenaExhibit.Chase(car.Position, car[0, 0, 1] - car.Position);
        run.Seconds(0.3f);
    };
}
