/*
 * Photographs equipment on parked cars, with CarStudio supplying the light, the car and the
 * camera. OnFourCars puts one piece on four carriers and gives each car a pane; InMotion arms one
 * car and steps its animation on between panes. Both get their cars from Equipped and aim through
 * Frame.
 */
using RustbowlRally.Content.Equipment;

namespace RustbowlRally.Workbench;

/// <summary>Each piece of equipment on a small car, a wedge, an off-roader and a bus, and the two animations frame by frame.</summary>
sealed class EquipmentExhibit : IExhibit
{
    const float Apart = 400, SunYaw = 225;

    static readonly int[] Carriers = [CarInfos.CarTypeCompact1, CarInfos.CarTypeOrangeSport, CarInfos.CarTypeOffroad2, CarInfos.CarTypeBus1];

    public IEnumerable<Piece> Pieces() =>
    [
        .. EquipmentContent.All.Select(piece => OnFourCars(piece.Name, piece.Kind)),
        InMotion("Fall", WeaponType.FalloutBall, CarInfos.CarTypeNewCar1),
        InMotion("bounceUp", WeaponType.FrontShovelBumper, CarInfos.CarTypeNewCar2),
    ];

    static Shot OnFourCars(string name, WeaponType kind)
    {
        // Filled when the shot is staged and read later by the panes, which share it through their
        // closures.
        var cars = new SceneObject[Carriers.Length];
        return new($"equipment-{name}", run =>
        {
            CarStudio.Light(SunYaw);
            // Centres the row on the origin: the four cars stand at -600, -200, 200 and 600.
            for (var i = 0; i < cars.Length; i++)
                cars[i] = Equipped(run, Carriers[i], kind, Space.Right * Apart * (i - 1.5f));
        })
        {
            Panes = Pane.Grid(2, [.. cars.Select((_, i) => (Action<GameRun>)(_ => Frame(cars[i], kind, yaw: i % 3 == 0 ? 50 : 72)))]),
        };
    }

    static Shot InMotion(string name, WeaponType kind, int type) => new($"equipment-{name}-moving", run =>
    {
        CarStudio.Light(SunYaw);
        var car = Equipped(run, type, kind);
        Frame(car, kind, yaw: 80);
        car.GetInChildren<Animation>()!.Play();
    })
    {
        // The steps add up from pane to pane: 0, 3, 9 and 39 frames.
        Panes = Pane.Grid(2, _ => { }, run => run.Frames(3), run => run.Frames(6), run => run.Frames(30)),
    };

    static SceneObject Equipped(GameRun run, int type, WeaponType kind, Vector3 at = default)
    {
        var car = CarStudio.Park(run, type, at);
        car.Require<Weapons>().arm(kind);
        return car;
    }

    static void Frame(SceneObject car, WeaponType kind, float yaw)
    {
        // The ball sits high, so the camera aims higher and stands off about 2.06 car lengths
        // instead of 1.52.
        var onRoof = kind == WeaponType.FalloutBall;
        CarStudio.Frame(car, yaw, pitch: 14, fill: onRoof ? 0.85f : 1.15f, shift: new(0, onRoof ? 0.8f : -0.15f, 0.7f));
    }
}
