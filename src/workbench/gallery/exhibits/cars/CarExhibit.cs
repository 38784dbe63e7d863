/*
 * Makes a portrait of each car type, one picture of all types together and one of a car that is
 * rammed again and again. Portrait and Dents keep their car in a local that the staging fills and
 * the panes read, so the staging must run first. The panes then run in order on that same car.
 */
using RustbowlRally.Content.Cars;

namespace RustbowlRally.Workbench;

/// <summary>Every car from its front and rear quarters, from the side and as its driver sees it.</summary>
sealed class CarExhibit : IExhibit
{
    static readonly int[] Types = [.. Enumerable.Range(1, CarInfos.CarModeNumber)];

    public IEnumerable<Piece> Pieces() => [.. Types.Select(Portrait), LineUp(), Dents()];

    static Shot LineUp() => new("car-all", run =>
    {
        CarStudio.Light();
        // Sorted by the cabin's first Top value, five to a row, with the third and fourth rows
        // moved half a slot: place 11 gets x (1 - 2 + 0.5) * 4.1 = -2.05 and z 2 * -7.2 = -14.4.
        // Both divisions drop the remainder.
        foreach (var (place, type) in Types.OrderBy(type => CarContent.Designs[type - 1].Cabin.Top[0]).Index())
            CarStudio.Park(run, type, new((place % 5 - 2 + place / 10 * 0.5f) * 4.1f, 0, place / 5 * -7.2f)).Transform.EulerAngles = new(0, -28, 0);
        Studio.Look(new(-0.4f, 12, 25), new(-0.4f, 0.5f, -5.6f), 25);
    });

    /// <summary>The starter as its driver sees it: whole, and after one, two and three hits at 60 km/h.</summary>
    static Shot Dents()
    {
        GameCarFightData player = null!;
        void Ram(GameRun run, Vector3 from, float yaw)
        {
            var rival = Sparring.Rival(CarInfos.CarTypeNewCar2, from, yaw);
            player.setMaxRealLife(1000);
            rival.Launch(60);
            run.Seconds(0.5f);
            // The rival leaves and the player goes back to the origin, so the next hit finds it in
            // the same place. It is the same car throughout, so its dents add up.
            rival.Object.SetActive(false);
            player.StandAt(default);
            run.Seconds(2);
        }

        return new("car-dents", run =>
        {
            CarStudio.Light();
            ProvingGround.Floor();
            player = Sparring.Player(run, CarInfos.CarTypeNewCar5).StandAt(default);
            Camera.Main!.Background = Lighting.Current.FogColour;
            run.Seconds(2);
        })
        {
            Panes = Pane.Grid(2, _ => { }, run => Ram(run, new(1.2f, 0, -6), 0), run => Ram(run, new(-5, 0, -0.6f), 90), run =>
            {
                Ram(run, new(-1, 0, 6), 180);
                // Switched off so that it doesn't move the camera away from where Frame puts it.
                Camera.Main!.Require<CarCameras>().Enabled = false;
                CarStudio.Frame(player.Object, -50, 20, 1.3f);
            }),
            Size = (1920, 1080),
        };
    }

    static Shot Portrait(int type)
    {
        SceneObject car = null!;
        Action<GameRun> From(float yaw, float pitch, float fill) => _ => CarStudio.Frame(car, yaw, pitch, fill);
        return new($"car-{type:00}", run =>
        {
            CarStudio.Light();
            car = CarStudio.Park(run, type);
        })
        {
            Panes =
            [
                new(new(0, 0, 0.5f, 0.62f), From(38, 13, 1.1f)),
                new(new(0.5f, 0, 0.5f, 0.62f), From(145, 15, 1.1f)),
                new(new(0, 0.62f, 0.5f, 0.38f), From(90, 3, 1.35f)),
                new(new(0.5f, 0.62f, 0.25f, 0.38f), From(180, 16, 1.1f)),
                new(new(0.75f, 0.62f, 0.25f, 0.38f), run =>
                {
                    // Belongs in the last pane, because nothing here ends the effect before a
                    // later one would be drawn.
                    car.Require<CarEffect>().startInvincible();
                    From(-50, 22, 0.7f)(run);
                }),
            ],
        };
    }
}
