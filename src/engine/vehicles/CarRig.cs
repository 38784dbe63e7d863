namespace RustbowlRally.Engine;

/// <summary>Makes a car of a model. Springs, grip and steering follow from where its wheels are, so there is nothing to tune per car.</summary>
public static class CarRig
{
    const float Mass = 800;

    /// <summary>In metres above the hubs: far lower than a real car's, so that a ram rarely tips it.</summary>
    const float CentreHeight = 0.1f;

    /// <summary>A car is slower to pitch, spin and roll than a solid box, which gives crashes their weight.</summary>
    static readonly Vector3 Inertia = new(1.4f, 1.4f, 2);

    /// <summary>Adds the body, axles, drivetrain and dynamics to an unscaled root, below which the wheels already stand in their places.</summary>
    public static CarDynamics Fit(SceneObject car, Wheel frontLeft, Wheel frontRight, Wheel rearLeft, Wheel rearRight)
    {
        var axles = car.Add(new Axles(new(frontLeft, frontRight), new(rearLeft, rearRight)));
        foreach (var wheel in axles.allWheels)
            wheel.Hub = car.Transform.ToLocalPoint(wheel.Transform.Position);
        var centre = (axles.frontAxle.Middle + axles.rearAxle.Middle) / 2 + Space.Up * CentreHeight;
        car.Add(new RigidBody { Mass = Mass, CentreOfMass = centre, InertiaScale = Inertia, IsHull = true });
        car.Add<Drivetrain>();
        return car.Add(new CarDynamics { centreOfMass = car.AddChild("CentreOfMass", centre).Transform });
    }
}
