/*
 * Stages the workshop once, with a car of type 4 in it, and views it from four directions, one to
 * a pane.
 */
using RustbowlRally.Content.Garage;

namespace RustbowlRally.Workbench;

/// <summary>The workshop from all four sides, with no screen in front of it.</summary>
sealed class WorkshopExhibit : IExhibit
{
    public IEnumerable<Piece> Pieces() =>
    [
        new Shot("workshop", run =>
        {
            Workshop.Build();
            var car = PrefabSources.GetCarPrefab(4)!.Create(Workshop.Stage, Space.Euler(0, 140, 0));
            car.Require<GameCarFightData>().AICarType = 4;
            car.Require<CarEffect>().setShadowState(true);
            run.Seconds(1);
        })
        {
            Size = (1920, 1080),
            Panes = Pane.Grid(2, From(yaw: 0, pitch: 1), From(yaw: 90, pitch: 8), From(yaw: 180, pitch: 8), From(yaw: 290, pitch: 22)),
        },
    ];

    static Action<GameRun> From(float yaw, float pitch)
    {
        var target = Workshop.Stage + Space.Up * 1.1f;
        // Yaw is the way the camera looks, so it stands on the opposite side, 5.5 from the target.
        // Pitch 22 puts it about 2.06 higher than the target.
        return _ => Studio.Look(target - Space.Euler(pitch, yaw, 0).Rotate(Space.Forward * 5.5f), target, fieldOfView: 55);
    }
}
