using SkiaSharp;

namespace RustbowlRally.Content.Arenas;

/// <summary>What makes one arena itself. It holds no meshes: it models them when asked, and <see cref="ArenaCache"/> keeps them.</summary>
public abstract class Arena
{
    public abstract int Index { get; }

    /// <summary>As the loading screen gives it.</summary>
    public abstract string Name { get; }

    /// <summary>The square of the ground plan that the lightmap covers. Outside it there are no shadows.</summary>
    public abstract Rect Area { get; }

    /// <summary>The baked light of the three looks.</summary>
    public abstract Mood[] Moods { get; }

    /// <summary>The ground's colour at large, for the cars to reflect and the map to show.</summary>
    public abstract Colour GroundColour { get; }

    /// <summary>The markers of the computer drivers' routes and waypoint graph.</summary>
    public abstract MarkerLayout Layout { get; }

    /// <summary>Where the second light hangs. It matters only in a look that makes it a spot light.</summary>
    public virtual Vector3 SpotLightPosition => default;

    public GameSceneSettingData Preset(int look) => GameSceneSetup.allGameSceneSettingData[Index][look];

    /// <summary>Where cars can drive, in world x and z, for the map.</summary>
    public abstract SKPath DrivableShape();

    /// <summary>Marks landmarks on the map, over the drivable shape, in world x and z.</summary>
    public virtual void MarkMap(SKCanvas canvas) { }

    /// <summary>Models all that stands still. It runs off the main thread, and must not touch the world.</summary>
    public abstract void Model(Site site);

    /// <summary>Models its landmarks, gathered into one view, for the level tiles. See <see cref="Diorama"/>.</summary>
    public abstract void ModelDiorama(Site site);

    /// <summary>Adds the objects that move or that the rules look for.</summary>
    public virtual void Furnish(SceneObject scenery) { }
}
