/*
 * Puts together the one library from which the game loads its content. Collect makes it with the
 * layer names and least screen width, then passes it to one content class after another. Each of
 * them adds its own entries to that same object.
 */
using RustbowlRally.Content.Arenas;
using RustbowlRally.Content.Cars;
using RustbowlRally.Content.Effects;
using RustbowlRally.Content.Equipment;
using RustbowlRally.Content.Garage;
using RustbowlRally.Content.PickUps;
using RustbowlRally.Content.Screens;
using RustbowlRally.Content.Sounds;

namespace RustbowlRally.Content;

/// <summary>Everything that the game can load: its layers, scenes and resources.</summary>
public static class GameContent
{
    /// <summary>The build index of the scene on which the game opens.</summary>
    public const int FirstScene = Scene.GarageSceneIndex;

    /// <summary>
    /// Collect runs once, in the static initialiser, so all callers share its result. An exception
    /// in any Register call surfaces here as a TypeInitializationException. Reading the constant
    /// FirstScene does not set it off.
    /// </summary>
    public static ContentLibrary Library { get; } = Collect();

    static ContentLibrary Collect()
    {
        var library = new ContentLibrary
        {
            Layers = ["Default", "Scene", "Wall", "Car", "DeadCar", "Rocket", "FinishLine"],
            LeastScreenWidth = Kit.LeastScreenWidth,
        };
        ArenaContent.Register(library);
        CarContent.Register(library);
        EffectContent.Register(library);
        EquipmentContent.Register(library);
        GarageContent.Register(library);
        MatchContent.Register(library);
        NoticeContent.Register(library);
        GuideContent.Register(library);
        PickUpContent.Register(library);
        SoundContent.Register(library);
        Workshop.Register(library);
        SpriteContent.Register(library);
        return library;
    }
}
