/*
 * Holds the looks of the five arenas, three to an arena, as plain data. Each Init method builds
 * the three entries of one arena, and allGameSceneSettingData gathers them in arena order when the
 * static fields are initialised. OnFirstFrame then picks one entry by arena and look, and the
 * Setup methods copy its values to the lights, flare, fog, lightmap and sky. Position in the
 * arrays is therefore the key: moving an entry changes which level gets it. A field left out keeps
 * its type's default, such as false or zero.
 */
namespace RustbowlRally.Game;

public sealed partial class GameSceneSetup
{
    /// <summary>
    /// The top of the 0 to 255 scale in which the colours below are written. As a float it makes
    /// the division in Rgb keep its fractions, and as a constant it is ready before the table's
    /// initialiser calls Rgb.
    /// </summary>
    const float ColorBase = 255;

    /// <summary>By arena, then look.</summary>
    public static readonly GameSceneSettingData[][] allGameSceneSettingData =
        [InitSceneDesert(), InitSceneRace8Shape(), InitSceneCircular(), InitSceneRaceStoreHouse(), InitSceneHill()];

    /// <summary>
    /// Turns 0 to 255 channels into fractions of one: Rgb(255, 144, 57) hands on about (1, 0.565,
    /// 0.224, 1). Alpha is full unless given. The sun flare colours pass 0 for it, so (236, 130,
    /// 60, 0) becomes about (0.925, 0.51, 0.235, 0). Nothing here clamps a channel outside the
    /// range.
    /// </summary>
    static Colour Rgb(int r, int g, int b, int a = 255) => Colour.From(new Vector4(r, g, b, a) / ColorBase);

    /// <summary>
    /// Arena 0. The first two looks share their light angles, flare and sky pose, and differ in
    /// colours, fog, lightmap and sky texture. The third turns the main light from a yaw of about
    /// 280 to 186 and leaves out sunflare, which stays false, so SetupSunflare returns before it
    /// creates anything.
    /// </summary>
    static GameSceneSettingData[] InitSceneDesert() =>
    [
        new()
        {
            // The lightmap number is stored and not taken from the entry's place, though the two
            // agree in each look of the table. An entry that is moved takes its lightmap along,
            // and its light1 angles should still suit that lightmap. The sky's scale has to be
            // given even when it is 1, because SetupSkybox assigns it unconditionally and an
            // omitted vector is zero.
            lightmappingindex = 0,
            light1Rotation = new(17.024f, 279.9936f, 355.4268f), light1Color = Rgb(255, 144, 57), light1Intensity = 0.8f,
            light2Rotation = new(54, 109.88f, 4.27f), light2Color = Rgb(204, 204, 255), light2Intensity = 0.2f,
            sunflare = true, sunflarePosition = new(284.0806f, 34.70642f, -64.93665f),
            sunflareColor = Rgb(236, 130, 60, 0), sunflarebrightness = 1.1f,
            fog = true, fogColor = Rgb(228, 169, 114), fogDensity = 0.0015f,
            skyboxIndex = 1, skyboxPosition = new(112, -13, -23), skyboxRotation = new(0, 46, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 1,
            light1Rotation = new(17.024f, 279.9936f, 355.4268f), light1Color = Rgb(196, 225, 255), light1Intensity = 0.8f,
            light2Rotation = new(54, 109.88f, 4.27f), light2Color = Rgb(255, 219, 185), light2Intensity = 0.1f,
            sunflare = true, sunflarePosition = new(284.0806f, 34.70642f, -64.93665f),
            sunflareColor = Rgb(236, 130, 60, 0), sunflarebrightness = 1.1f,
            fog = true, fogColor = Rgb(233, 202, 255), fogDensity = 0.001f,
            skyboxIndex = 2, skyboxPosition = new(112, -13, -23), skyboxRotation = new(0, 46, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 2,
            light1Rotation = new(18.87f, 185.8857f, 356.9412f), light1Color = Rgb(255, 128, 70), light1Intensity = 0.8f,
            light2Rotation = new(54.07055f, 340.4162f, 4.27f), light2Color = Rgb(112, 187, 251), light2Intensity = 0.1f,
            fog = true, fogColor = Rgb(64, 116, 179), fogDensity = 0.001f,
            skyboxIndex = 3, skyboxPosition = new(112, -13, -23), skyboxRotation = new(0, 295, 0), skyboxScale = new(1, 1, 1),
        },
    ];

    /// <summary>
    /// Arena 1, where all three looks have a flare. The second light shines from roughly the other
    /// side of the first: their yaws are 239.9 and 57.7 in look 0, about 182 degrees apart. Nothing
    /// derives one from the other, so turning light1 means turning light2 by hand.
    /// </summary>
    static GameSceneSettingData[] InitSceneRace8Shape() =>
    [
        new()
        {
            // The flare stands where light1 comes from, as seen from the world's origin. Here its
            // x and z give a bearing of about 62 degrees, against light1's yaw of 239.9 less 180,
            // which is 59.9. The other flares in the table keep to this within about 13 degrees,
            // so a new yaw for light1 calls for a new sunflarePosition.
            lightmappingindex = 0,
            light1Rotation = new(12.11083f, 239.9182f, 2.264011f), light1Color = Rgb(169, 96, 0), light1Intensity = 0.9f,
            light2Rotation = new(12.11083f, 57.68144f, 2.264009f), light2Color = Rgb(103, 129, 166), light2Intensity = 0.3f,
            sunflare = true, sunflarePosition = new(233.3815f, 12.22173f, 124.9314f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.5f,
            fog = true, fogColor = Rgb(232, 140, 68), fogDensity = 0.001f,
            skyboxIndex = 5, skyboxPosition = new(20, -62, -20), skyboxRotation = new(0, 0, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 1,
            light1Rotation = new(27.99426f, 129.8098f, 0.1832814f), light1Color = Rgb(169, 192, 251), light1Intensity = 1,
            light2Rotation = new(12.11084f, 309.2786f, 2.264012f), light2Color = Rgb(204, 184, 115), light2Intensity = 0.3f,
            sunflare = true, sunflarePosition = new(-150.8177f, 48.94148f, 196.8544f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.25f,
            fog = true, fogColor = Rgb(162, 165, 244), fogDensity = 0.0015f,
            skyboxIndex = 2, skyboxPosition = new(20, -62, -20), skyboxRotation = new(0, 260, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 2,
            light1Rotation = new(15.97281f, 235.6908f, 359.0844f), light1Color = Rgb(255, 171, 116), light1Intensity = 1,
            light2Rotation = new(12.11084f, 52.83858f, 2.264009f), light2Color = Rgb(181, 147, 226), light2Intensity = 0.3f,
            sunflare = true, sunflarePosition = new(210.1645f, 26.62112f, 130.4315f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.25f,
            fog = true, fogColor = Rgb(162, 165, 244), fogDensity = 0.0015f,
            skyboxIndex = 1, skyboxPosition = new(20, -62, -20), skyboxRotation = new(0, 0, 0), skyboxScale = new(1, 1, 1),
        },
    ];

    /// <summary>
    /// Arena 2, with its sky at the origin and scaled to 0.6. Its last look has the table's only
    /// spot light: light2 at intensity 2 outshines light1 at 0.3. The data gives that lamp a range,
    /// a cone and angles but no position, so it shines from wherever its prefab is created.
    /// </summary>
    static GameSceneSettingData[] InitSceneCircular() =>
    [
        new()
        {
            // light2Range and light2SpotAngle are left at zero here, which does no harm:
            // SetupLights reads them only when light2Spot is true. The first two looks share both
            // lights' angles, yet each has a flare position of its own, so a change to those
            // angles touches two entries and two flares.
            lightmappingindex = 0,
            light1Rotation = new(23.75266f, 224.6687f, 357.8514f), light1Color = Rgb(255, 244, 192), light1Intensity = 0.7f,
            light2Rotation = new(23.75266f, 41.31479f, 357.8514f), light2Color = Rgb(154, 200, 255), light2Intensity = 0.1f,
            sunflare = true, sunflarePosition = new(94.17974f, 17.77261f, 94.45633f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.5f,
            fog = true, fogColor = Rgb(255, 180, 82), fogDensity = 0.001f,
            skyboxIndex = 4, skyboxPosition = new(0, 0, 0), skyboxRotation = new(0, 0, 0), skyboxScale = new(0.6f, 0.6f, 0.6f),
        },
        new()
        {
            lightmappingindex = 1,
            light1Rotation = new(23.75266f, 224.6687f, 357.8514f), light1Color = Rgb(192, 244, 255), light1Intensity = 0.85f,
            light2Rotation = new(23.75266f, 41.31479f, 357.8514f), light2Color = Rgb(255, 228, 154), light2Intensity = 0.1f,
            sunflare = true, sunflarePosition = new(98.77509f, 28.61536f, 87.23241f),
            sunflareColor = Rgb(74, 149, 255, 0), sunflarebrightness = 0.5f,
            fog = true, fogColor = Rgb(222, 178, 253), fogDensity = 0.001f,
            skyboxIndex = 2, skyboxPosition = new(0, 0, 0), skyboxRotation = new(0, 0, 0), skyboxScale = new(0.6f, 0.6f, 0.6f),
        },
        new()
        {
            lightmappingindex = 2,
            light1Rotation = new(23.75265f, 97.4874f, 357.8514f), light1Color = Rgb(234, 153, 100), light1Intensity = 0.3f,
            light2Rotation = new(28.11269f, 53.34107f, 26.62829f), light2Color = Rgb(244, 185, 95), light2Intensity = 2,
            light2Spot = true, light2Range = 106.2398f, light2SpotAngle = 110.394f,
            sunflare = true, sunflarePosition = new(-166.3525f, 13.14818f, 25.14093f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.37f,
            fog = true, fogColor = Rgb(255, 180, 82), fogDensity = 0.001f,
            skyboxIndex = 3, skyboxPosition = new(0, 0, 0), skyboxRotation = new(0, 225, 0), skyboxScale = new(0.6f, 0.6f, 0.6f),
        },
    ];

    /// <summary>
    /// Arena 3. Only the first look has a flare; the other two leave out all its fields. In each
    /// look light1 has intensity 0.9 and light2 0.1, so the change of mood comes from angles,
    /// colours, fog and sky.
    /// </summary>
    static GameSceneSettingData[] InitSceneRaceStoreHouse() =>
    [
        new()
        {
            // This look has the steepest main light of the table, pitched at 45.7 degrees, and the
            // densest fog, at 0.002. On a low device the fog is turned off and neither light is
            // created, which leaves the lightmap and the sky to carry the look.
            lightmappingindex = 0,
            light1Rotation = new(45.7015f, 232.9276f, 0), light1Color = Rgb(179, 217, 255), light1Intensity = 0.9f,
            light2Rotation = new(45.7015f, 71.1265f, 0), light2Color = Rgb(189, 155, 206), light2Intensity = 0.1f,
            sunflare = true, sunflarePosition = new(168.7024f, 74.58052f, 86.83183f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.42f,
            fog = true, fogColor = Rgb(202, 235, 255), fogDensity = 0.002f,
            skyboxIndex = 2, skyboxPosition = new(0, 0, 0), skyboxRotation = new(0, 0, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 1,
            light1Rotation = new(20.72447f, 143.028f, 0.5083034f), light1Color = Rgb(255, 208, 101), light1Intensity = 0.9f,
            light2Rotation = new(45.70153f, 338.7968f, 0), light2Color = Rgb(139, 104, 156), light2Intensity = 0.1f,
            fog = true, fogColor = Rgb(112, 20, 124), fogDensity = 0.001f,
            skyboxIndex = 3, skyboxPosition = new(0, 0, 0), skyboxRotation = new(0, 270, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 2,
            light1Rotation = new(13.74823f, 40.72714f, 0.5924473f), light1Color = Rgb(240, 127, 52), light1Intensity = 0.9f,
            light2Rotation = new(45.70152f, 237.2674f, 0), light2Color = Rgb(139, 104, 156), light2Intensity = 0.1f,
            fog = true, fogColor = Rgb(136, 34, 148), fogDensity = 0.001f,
            skyboxIndex = 5, skyboxPosition = new(0, 0, 0), skyboxRotation = new(0, 150, 0), skyboxScale = new(1, 1, 1),
        },
    ];

    /// <summary>
    /// Arena 4, the last, so an arena index above 4 fails on the lookup in OnFirstFrame. The sky
    /// keeps its position and turns by look, through yaws of 100, 210 and 338. The last look has no
    /// flare.
    /// </summary>
    static GameSceneSettingData[] InitSceneHill() =>
    [
        new()
        {
            // From look to look light2 keeps its pitch, roll and intensity of 0.26, and only its
            // yaw and colour change. The fog density is 0.0015 throughout.
            lightmappingindex = 0,
            light1Rotation = new(26.67865f, 328.1617f, 358.9757f), light1Color = Rgb(255, 234, 194), light1Intensity = 0.8f,
            light2Rotation = new(26.67867f, 123.6578f, 358.9757f), light2Color = Rgb(204, 199, 226), light2Intensity = 0.26f,
            sunflare = true, sunflarePosition = new(84.36453f, 32.75439f, -245.3035f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.65f,
            fog = true, fogColor = Rgb(255, 211, 186), fogDensity = 0.0015f,
            skyboxIndex = 4, skyboxPosition = new(0, -13, 0), skyboxRotation = new(0, 100, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 1,
            light1Rotation = new(11.74345f, 81.7138f, 0.5178493f), light1Color = Rgb(255, 210, 107), light1Intensity = 0.8f,
            light2Rotation = new(26.67867f, 240.767f, 358.9757f), light2Color = Rgb(153, 170, 238), light2Intensity = 0.26f,
            sunflare = true, sunflarePosition = new(-221.8679f, 35.08468f, -23.62452f),
            sunflareColor = Rgb(255, 255, 255, 0), sunflarebrightness = 0.61f,
            fog = true, fogColor = Rgb(255, 186, 186), fogDensity = 0.0015f,
            skyboxIndex = 1, skyboxPosition = new(0, -13, 0), skyboxRotation = new(0, 210, 0), skyboxScale = new(1, 1, 1),
        },
        new()
        {
            lightmappingindex = 2,
            light1Rotation = new(11.74344f, 216.862f, 0.5178467f), light1Color = Rgb(255, 167, 107), light1Intensity = 0.8f,
            light2Rotation = new(26.67867f, 15.91517f, 358.9757f), light2Color = Rgb(153, 188, 238), light2Intensity = 0.26f,
            fog = true, fogColor = Rgb(255, 186, 186), fogDensity = 0.0015f,
            skyboxIndex = 3, skyboxPosition = new(0, -13, 0), skyboxRotation = new(0, 338, 0), skyboxScale = new(1, 1, 1),
        },
    ];
}
