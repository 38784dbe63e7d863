namespace RustbowlRally.Content.Cars;

/// <summary>Gives a rigged car the game's components.</summary>
static class CarComponents
{
    /// <summary>At 60 km/h, a square hit makes a dent of about the full depth.</summary>
    public const float DentMultiplier = 0.14f;

    /// <summary>Coincident vertices would each go their own way, and open the seams.</summary>
    public const float DentNoise = 0;

    /// <summary>How much of the nose counts as the car's front.</summary>
    public const float FrontDepth = 0.45f;

    public static void Add(SceneObject car, CarModel model)
    {
        car.AddChild("Effects");
        car.AddChild("Weapons");
    }
}
