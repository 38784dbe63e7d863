/*
 * Turns a car type, an arena number or a kind of equipment into a resource path, and loads what
 * lies there through ResourceCache. Paths that depend on a car or an arena are built once into
 * arrays, and the getters only index them. Templates and sounds go through Kept and stay in memory
 * for the whole run, while lightmaps, skyboxes and the garage cubemap go through Load and are
 * asked for anew at each call. The screens and dialogs come in by inheritance from
 * UIPrefabContainer.
 */
using static RustbowlRally.Game.ResourceCache;

namespace RustbowlRally.Game;

/// <summary>Every resource that the game loads, by folder and name. A getter gives null when nothing is behind its path.</summary>
public abstract class PrefabSources : UIPrefabContainer
{
    /// <summary>
    /// The folder names end in a slash, so a path is made by plain joining.
    /// </summary>
    const string EquipmentDir = "Equipment/";
    const string WeaponDir = "Weapon/";
    const string SoundDir = "Sound/";
    const string CommonDir = "Common/";
    const string Effect = "Effect/";
    const string Lightmap = "Lightmap/";
    const string Skybox = Effect + "SkyBoxTexture/";

    /// <summary>
    /// By arena, from 0. The length also sets how many arenas PerArena makes paths for. The field
    /// has to stay above the arrays that call PerArena: static fields are initialised from top to
    /// bottom, and further down it would still be null when they need it.
    /// </summary>
    public static readonly string[] LightmapNames = ["L_desert_", "L_racing_", "L_xiaochangjing_", "L_turbo_", "L_hill_"];

    /// <summary>
    /// By car type - 1: car 3 is at index 2, as "Common/car3".
    /// </summary>
    static readonly string[] Cars = PerCar(CommonDir + "car");
    static readonly string[] EffectInvinsibles = PerCar(Effect + "CarInvincible");
    /// <summary>
    /// This and the next three are indexed by the arena itself, with no offset.
    /// </summary>
    static readonly string[] SceneNotImportant = PerArena("SceneNotImportant");
    static readonly string[] SceneLight0 = PerArena("SceneLight0");
    static readonly string[] SceneLight1 = PerArena("SceneLight1");
    static readonly string[] SceneSunflare = PerArena("SceneSunFlare");

    /// <summary>
    /// Pools finds its pool by template. Kept hands out the same instance once it has loaded, so
    /// obtaining and freeing with this getter's result meet in one pool.
    /// </summary>
    public static Template? GetBombPrefab() => Kept<Template>(WeaponDir + "Bomb");
    public static Template? GetRocketPrefab() => Kept<Template>(WeaponDir + "Rocket");
    public static Template? GetTrackRocketPrefab() => Kept<Template>(WeaponDir + "TrackRocket");
    public static Template? GetCarExplosionPrefab() => Kept<Template>(WeaponDir + "CarExplosion");

    /// <summary>Null for a kind that is not mounted on a car.</summary>
    public static Template? GetEquipment(WeaponType type) => type switch
    {
        WeaponType.Spike => GetEquipmentSpike(),
        WeaponType.FalloutBall => GetEquipmentFall(),
        WeaponType.Bounce => GetEquipmentBounceForward(),
        WeaponType.ThickNail => GetEquipmentThickNail(),
        WeaponType.ThickBumper => GetEquipmentThickBumper(),
        WeaponType.ShovelBumper => GetEquipmentShovelBumper(),
        WeaponType.FrontShovelBumper => GetEquipmentBounceUp(),
        WeaponType.SmallElectricSaw => GetEquipmentSmallElectricSaw(),
        WeaponType.BigElectricSaw => GetEquipmentBigSaw(),
        WeaponType.DoubleWingSaw => GetEquipmentDoubleWingSaw(),
        WeaponType.DoubleWingSaw2 => GetEquipmentDoubleWingSaw2(),
        WeaponType.BounceForward2 => GetEquipmentBounceForward2(),
        WeaponType.Bumper2 => GetEquipmentBumper2(),
        _ => null,
    };

    public static AudioClip? GetSoundBoom() => Kept<AudioClip>(SoundDir + "boom");
    public static AudioClip? GetCarExplosionBoom() => Kept<AudioClip>(SoundDir + "bomb_attack");
    public static AudioClip? GetSoundEngine() => Kept<AudioClip>(SoundDir + "engine");
    public static AudioClip? GetSoundButton() => Kept<AudioClip>(SoundDir + "button");
    /// <summary>
    /// "Sound/car1" is a clip, while "Common/car1" is the template of car type 1. Only the folder
    /// tells the two cache keys apart, and a mixed-up one would end in an invalid cast.
    /// </summary>
    public static AudioClip? GetSoundEngineUp() => Kept<AudioClip>(SoundDir + "car1");
    public static AudioClip? GetSoundNoEngine() => Kept<AudioClip>(SoundDir + "car2");
    public static AudioClip? GetSoundBrake() => Kept<AudioClip>(SoundDir + "car3");
    public static AudioClip? GetSoundScratch() => Kept<AudioClip>(SoundDir + "car4");
    public static AudioClip? GetSoundCarCrash() => Kept<AudioClip>(SoundDir + "car5");
    public static AudioClip? GetSoundDefense() => Kept<AudioClip>(SoundDir + "defense");
    public static AudioClip? GetSoundSaw() => Kept<AudioClip>(SoundDir + "saw");
    public static AudioClip? GetSoundCountDownHigh() => Kept<AudioClip>(SoundDir + "countDownHigh");
    public static AudioClip? GetSoundCountDownLow() => Kept<AudioClip>(SoundDir + "countDownLow");
    public static AudioClip? GetSoundRocketFly() => Kept<AudioClip>(SoundDir + "fly");
    /// <summary>
    /// BackgroundMusics asks for this when it makes its music object, not at each start of the
    /// track.
    /// </summary>
    public static AudioClip? GetMusicBG() => Kept<AudioClip>(SoundDir + "gbgm");

    /// <summary>What a click on that kind of button sounds like.</summary>
    public static AudioClip? GetAudioClip(ButtonType type) =>
        type is ButtonType.MainNextCar or ButtonType.MainPreCar or ButtonType.MainSelectProp ? GetSoundEngine() : GetSoundButton();

    public static Template? GetSceneWeaponNo2() => Kept<Template>(CommonDir + "SceneWeaponNo2");
    public static Template? GetSceneWeaponRocket() => Kept<Template>(CommonDir + "SceneWeaponRocket");
    public static Template? GetSceneWeaponInvincible() => Kept<Template>(CommonDir + "SceneWeaponInvincible");
    public static Template? GetSceneWeaponBomb() => Kept<Template>(CommonDir + "SceneWeaponBomb");
    public static Template? GetSceneWeaponTrackRocket() => Kept<Template>(CommonDir + "SceneWeaponTrackRocket");
    public static Template? GetSceneWeaponExplosionSelf() => Kept<Template>(CommonDir + "SceneWeaponExplosionSelf");
    public static Template? GetKingCupContainer() => Kept<Template>(CommonDir + "KingCupContainer");
    /// <summary>
    /// Takes types from 1 to CarInfos.CarModeNumber. Another type throws at the array and does not
    /// give null, so null here means only that the resource is missing.
    /// </summary>
    public static Template? GetCarPrefab(int carType) => Kept<Template>(Cars[carType - 1]);

    public static Template? GetEffectCarDamaged() => Kept<Template>(Effect + "Damaged");
    public static Template? GetEffectExplosion() => Kept<Template>(Effect + "Explosion");
    public static Template? GetEffectWheel() => Kept<Template>(Effect + "EffectWheel");
    public static Template? GetEffectSpeedUp() => Kept<Template>(Effect + "SpeedUp");
    public static Template? GetEffectCollision() => Kept<Template>(Effect + "Collision");
    public static Template? GetEffectSawSpark() => Kept<Template>(Effect + "SawSpark");
    public static Template? GetEffectShadowProject() => Kept<Template>(Effect + "ShadowProjector");
    public static Template? GetEffectSkidSmokeSimple() => Kept<Template>(Effect + "EffectSkidSmokeSimple");
    public static Template? GetEffectDiamond() => Kept<Template>(Effect + "Diamond_effect_02");
    /// <summary>
    /// Has the same range of car types as GetCarPrefab, and throws outside it too.
    /// </summary>
    public static Template? GetEffectInvinsible(int carType) => Kept<Template>(EffectInvinsibles[carType - 1]);

    /// <summary>
    /// Arenas run from 0 to 4 here and in the next four getters, as LightmapNames has five entries.
    /// Others throw.
    /// </summary>
    public static Template? GetSceneNotImportant(int arena) => Kept<Template>(SceneNotImportant[arena]);
    public static Template? GetSceneLight0(int arena) => Kept<Template>(SceneLight0[arena]);
    public static Template? GetSceneLight1(int arena) => Kept<Template>(SceneLight1[arena]);
    public static Template? GetSceneSunflare(int arena) => Kept<Template>(SceneSunflare[arena]);
    /// <summary>
    /// The caller counts from 0 and the resource names from 1: arena 1 with no 0 loads
    /// "Lightmap/L_racing_1".
    /// </summary>
    public static Lightmap? GetSceneLightmap(int arena, int no) => Load<Lightmap>($"{Lightmap}{LightmapNames[arena]}{no + 1}");
    /// <summary>
    /// The 0 is fixed text and not padding: index 3 gives "skybox_03", but 12 would give
    /// "skybox_012".
    /// </summary>
    public static Texture? GetSkybox(int index) => Load<Texture>($"{Skybox}skybox_0{index}");
    public static Cubemap? GetGarageCubemap() => Load<Cubemap>(Effect + "garagecubemap");

    /// <summary>
    /// The equipment getters are private, and GetEquipment picks among them by WeaponType. A new
    /// kind needs both a getter here and a case there, or it counts as not mounted.
    /// </summary>
    static Template? GetEquipmentSpike() => Kept<Template>(EquipmentDir + "spike");
    static Template? GetEquipmentFall() => Kept<Template>(EquipmentDir + "Fall");
    static Template? GetEquipmentBounceForward() => Kept<Template>(EquipmentDir + "bounceForward");
    static Template? GetEquipmentThickNail() => Kept<Template>(EquipmentDir + "thickNail");
    static Template? GetEquipmentThickBumper() => Kept<Template>(EquipmentDir + "thickBumper");
    static Template? GetEquipmentShovelBumper() => Kept<Template>(EquipmentDir + "ShovelBumper");
    /// <summary>
    /// Serves WeaponType.FrontShovelBumper, whose resource name does not resemble the kind.
    /// WeaponType.Bounce gets "bounceForward" instead.
    /// </summary>
    static Template? GetEquipmentBounceUp() => Kept<Template>(EquipmentDir + "bounceUp");
    static Template? GetEquipmentSmallElectricSaw() => Kept<Template>(EquipmentDir + "smallElectricSaw");
    static Template? GetEquipmentBigSaw() => Kept<Template>(EquipmentDir + "bigElectricSaw");
    static Template? GetEquipmentDoubleWingSaw() => Kept<Template>(EquipmentDir + "doubleWingElectricSaw");
    static Template? GetEquipmentDoubleWingSaw2() => Kept<Template>(EquipmentDir + "doubleWingElectricSaw2");
    static Template? GetEquipmentBounceForward2() => Kept<Template>(EquipmentDir + "bounceForward2");
    static Template? GetEquipmentBumper2() => Kept<Template>(EquipmentDir + "bumper2");

    /// <summary>
    /// The second argument of Range is a count, so the types run from 1 up to and including
    /// CarModeNumber, and type t lands at index t - 1.
    /// </summary>
    static string[] PerCar(string prefix) => [.. Enumerable.Range(1, CarInfos.CarModeNumber).Select(type => prefix + type)];

    /// <summary>
    /// The arena's number goes before the name: for "SceneLight0" the paths run from
    /// "Effect/0SceneLight0" to "Effect/4SceneLight0". The last digit belongs to the name and not
    /// to the arena.
    /// </summary>
    static string[] PerArena(string name) => [.. Enumerable.Range(0, LightmapNames.Length).Select(arena => Effect + arena + name)];
}
