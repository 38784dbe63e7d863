/*
 * Builds two bare car templates, each from a body size, a wheelbase and a wheel radius, with four
 * wheels for the rig and one box to collide.
 */
namespace RustbowlRally.Workbench;

/// <summary>A saloon and a bus with no looks.</summary>
static class StandIns
{
    public static Template Car(int carType) => carType is 10 or 13 ? Make(new(2.4f, 2.4f, 7), 4.2f, 0.48f) : Make(new(1.85f, 1.1f, 4.2f), 2.5f, 0.35f);

    static Template Make(Vector3 size, float wheelbase, float radius) => new("StandIn", car =>
    {
        Wheel At(int side, int end) => car.AddChild("Wheel", new(side * (size.X / 2 - 0.15f), radius, end * wheelbase / 2)).Add(new Wheel { Radius = radius });
        CarRig.Fit(car, At(-1, 1), At(1, 1), At(-1, -1), At(1, -1));
        // Adding half the height keeps the box's underside 0.27 above the car's origin at either
        // size.
        car.AddChild("Collider").Add(new BoxCollider { Centre = Space.Up * (0.27f + size.Y / 2), Size = size });
    });
}
