namespace RustbowlRally.Game;

/// <summary>How the match screen finds the player's car.</summary>
public static class PlayerCar
{
    /// <summary>The name of the arena's object that spawns it.</summary>
    public const string Spawner = "CarCollections";

    public static SoundController? Sounds => Find()?.Get<SoundController>();

    public static SceneObject? Find() => SceneObject.Find(Spawner)?.Get<StartGame>()?.selectedCar;
}
