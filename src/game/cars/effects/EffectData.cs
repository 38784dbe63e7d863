/*
 * Answers each lookup from one table with a row per car type, in type order. Types count from 1,
 * so type 5 reads the row at index 4: shadow size 3.2, flame at y -0.269 and an aura raised by
 * 0.011. The 14 rows cover types 1 to 14, and any other number throws an IndexOutOfRangeException.
 */
namespace RustbowlRally.Game;

/// <summary>How the effects are fitted to each car type.</summary>
public static class EffectData
{
    const float FlameZ = -0.5876579f;

    static readonly Fit[] Fits =
    [
        new(ShadowSize: 2.5f, FlameY: -0.7602577f),
        new(ShadowSize: 2.5f, FlameY: -0.1292052f),
        new(ShadowSize: 2.5f, FlameY: -0.1292052f),
        new(ShadowSize: 3.0f, FlameY: -0.1292052f),
        new(ShadowSize: 3.2f, FlameY: -0.2693214f, Aura: new(0, 0.01122665f, 0)),
        new(ShadowSize: 3.0f, FlameY: 0.08508682f, Aura: new(0, 0, 0.1194077f)),
        new(ShadowSize: 3.2f, FlameY: -0.1292052f),
        new(ShadowSize: 3.2f, FlameY: -0.2693214f),
        new(ShadowSize: 3.5f, FlameY: -0.2693214f),
        new(ShadowSize: 3.5f, FlameY: -0.1292052f),
        new(ShadowSize: 3.2f, FlameY: -0.1292052f),
        new(ShadowSize: 3.0f, FlameY: -0.1292052f, Aura: new(0, 0.1458189f, 0)),
        new(ShadowSize: 3.9f, FlameY: -0.1292052f),
        new(ShadowSize: 3.0f, FlameY: -0.1292052f, Aura: new(0, 0.1458189f, 0)),
    ];

    public static float GetShadowProjectorSize(int carType) => Fits[carType - 1].ShadowSize;

    public static Vector3 GetInvinsiblePosition(int carType) => Fits[carType - 1].Aura;

    public static Vector3 GetLocalSpeedUp(int carType) => new(0, Fits[carType - 1].FlameY, FlameZ);

    /// <summary>
    /// A row that names no Aura gets the zero vector, which leaves the aura at its container's
    /// origin.
    /// </summary>
    readonly record struct Fit(float ShadowSize, float FlameY, Vector3 Aura = default);
}
