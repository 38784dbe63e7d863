namespace RustbowlRally.Content.Cars;

/// <summary>Gives a rigged car the game's components.</summary>
static class CarComponents
{
    /// <summary>At 60 km/h, a square hit makes a dent of about the full depth.</summary>
    const float DentMultiplier = 0.2f;

    /// <summary>Enough that a dent looks crumpled rather than pressed.</summary>
    const float DentNoise = 0.022f;

    /// <summary>How much of the nose counts as the car's front.</summary>
    const float FrontDepth = 0.45f;

    public static void Add(SceneObject car, CarModel model)
    {
        car.Add<GameCarFightData>();
        car.Add<GameCarFight>();
        car.Add(new Weapons { weaponObjectsContainer = car.AddChild("Weapons").Transform });
        car.Add(new CarEffect { effectContainer = car.AddChild("Effects").Transform });
        car.Add(new CarDamage
        {
            damageBackZ = model.Hull.Max.Z - FrontDepth,
            deformRadius = model.DeformRadius,
            maxDeform = CarModel.MaxDeform,
            multiplier = DentMultiplier,
            deformNoise = DentNoise,
        });
        car.Require<SoundController>().IsSoundOn = static () => GlobalManager.SettingSoundState;

        // Neither runs until an arena selects it, so that a showroom car cannot be driven away.
        car.Add(new AxisCarController { Enabled = false });
        car.Add(new MobileCarController { Enabled = false });
    }
}
