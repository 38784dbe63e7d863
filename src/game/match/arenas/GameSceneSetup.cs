/*
 * Dresses the arena once, on the first frame, from the entry that GlobalManager's arena and look
 * select in the preset table. The flare, the extra scenery, the lights and the fog are for devices
 * that are not low; the lightmap and the sky are set on all. The extra scenery must be created
 * before the lightmap step, which marks the meshes it finds below this object.
 */
namespace RustbowlRally.Game;

/// <summary>Gives the arena the look that the level asks for. The arena's geometry stands below this component's object.</summary>
public sealed partial class GameSceneSetup : Component
{
    /// <summary>The freight yard's loose crates, which the early levels do without.</summary>
    public const string BoxesName = "scene3Boxes";

    /// <summary>
    /// Inclusive: level 8 loses the crates and level 9 keeps them.
    /// </summary>
    const int LastLevelWithoutBoxes = 8;

    public required SceneObject skybox;
    /// <summary>
    /// These stay as they were on a low device, and sunflare also in a look without one, so check
    /// for null before use.
    /// </summary>
    public SceneObject? light1, light2, sunflare;

    protected override void OnFirstFrame()
    {
        var arena = GlobalManager.VornSceneIndex;
        var data = allGameSceneSettingData[arena][GlobalManager.DisplaySceneIndex];
        if (!GlobalManager.LowDevice)
        {
            SetupSunflare(arena, data);
            if (arena != Scene.Scene2Index)
                PrefabSources.GetSceneNotImportant(arena)!.Create(Transform);
            SetupLights(arena, data);
        }
        if (arena == Scene.Scene3Index && GlobalManager.LevelNo <= LastLevelWithoutBoxes)
            SceneObject.Find(BoxesName)?.Destroy();
        // Run any earlier, this would miss the meshes of the scenery created above, and they would
        // not be marked as lightmapped.
        SetupLightmapping(data);
        SetupRenderSettings(!GlobalManager.LowDevice, data);
        SetupSkybox(data);
    }

    void SetupSunflare(int sceneIndex, GameSceneSettingData data)
    {
        if (!data.sunflare)
            return;
        sunflare = PrefabSources.GetSceneSunflare(sceneIndex)!.Create(data.sunflarePosition, Quaternion.Identity);
        var flare = sunflare.Require<LensFlare>();
        (flare.Colour, flare.Brightness) = (data.sunflareColor, data.sunflarebrightness);
    }

    void SetupLights(int sceneIndex, GameSceneSettingData data)
    {
        light1 = PrefabSources.GetSceneLight0(sceneIndex)!.Create();
        light2 = PrefabSources.GetSceneLight1(sceneIndex)!.Create();
        Aim(light1, data.light1Rotation, data.light1Color, data.light1Intensity);
        // The spot settings must follow this call, because Aim makes each lamp directional and
        // would undo them.
        var second = Aim(light2, data.light2Rotation, data.light2Color, data.light2Intensity);
        if (data.light2Spot)
            (second.Kind, second.Range, second.SpotAngle) = (LightKind.Spot, data.light2Range, data.light2SpotAngle);
    }

    static Light Aim(SceneObject lamp, Vector3 angles, Colour colour, float intensity)
    {
        lamp.Transform.EulerAngles = angles;
        var light = lamp.Require<Light>();
        (light.Kind, light.Colour, light.Intensity) = (LightKind.Directional, colour, intensity);
        return light;
    }

    void SetupLightmapping(GameSceneSettingData data)
    {
        Lighting.Current.Lightmap = PrefabSources.GetSceneLightmap(GlobalManager.VornSceneIndex, data.lightmappingindex);
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
            renderer.IsLightmapped = true;
    }

    /// <param name="smallDevice">True when the device is <em>not</em> short of memory.</param>
    static void SetupRenderSettings(bool smallDevice, GameSceneSettingData data)
    {
        // Fog needs both the look and the device to allow it. Colour and density are written
        // either way, replacing the values that Lighting.Current held.
        var lighting = Lighting.Current;
        (lighting.Fog, lighting.FogColour, lighting.FogDensity) = (data.fog && smallDevice, data.fogColor, data.fogDensity);
    }

    void SetupSkybox(GameSceneSettingData data)
    {
        skybox.Require<MeshRenderer>().Material.Texture = PrefabSources.GetSkybox(data.skyboxIndex);
        skybox.Transform.Position = data.skyboxPosition;
        skybox.Transform.EulerAngles = data.skyboxRotation;
        skybox.Transform.LocalScale = data.skyboxScale;
    }
}
