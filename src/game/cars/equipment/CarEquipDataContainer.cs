/*
 * Supplies the mount table for a car type and hands out the same object on later requests, so
 * paired types such as the two sport cars share one. Each Init method describes a body as a Fit,
 * and Fit.Table turns that into poses: Front shifts the front equipment by Reach and Lift, Broader
 * spreads the side saws, and the roof piece takes its place directly. A changed number in Table
 * therefore moves equipment on the other models too, while a changed Fit moves only its own.
 */
namespace RustbowlRally.Game;

/// <summary>The mount tables. The compact's is the pattern; every other model's is that table moved to fit its body.</summary>
public static partial class CarEquipDataContainer
{
    // Each is made when a car first asks for it.
    static CarEquipData? compactData, sportData, offroadData, newCar1Data, newCar2Data;
    static CarEquipData? newCar3Data, newCar4Data, newCar5Data, newCar6Data, bus1Data, bus2Data;

    /// <summary>Null for a number that is no car type.</summary>
    public static CarEquipData? GetCarEquipData(int carType) => carType switch
    {
        CarInfos.CarTypeCompact1 or CarInfos.CarTypeCompact2 => compactData ??= InitCompact(),
        CarInfos.CarTypeOrangeSport or CarInfos.CarTypeRedSport => sportData ??= InitSport(),
        CarInfos.CarTypeOffroad1 or CarInfos.CarTypeOffroad2 => offroadData ??= InitOffroad(),
        CarInfos.CarTypeNewCar1 => newCar1Data ??= InitNewCar1(),
        CarInfos.CarTypeNewCar2 => newCar2Data ??= InitNewCar2(),
        CarInfos.CarTypeNewCar3 => newCar3Data ??= InitNewCar3(),
        CarInfos.CarTypeNewCar4 => newCar4Data ??= InitNewCar4(),
        CarInfos.CarTypeNewCar5 => newCar5Data ??= InitNewCar5(),
        CarInfos.CarTypeNewCar6 => newCar6Data ??= InitNewCar6(),
        CarInfos.CarTypeBus1 => bus1Data ??= InitBus1(),
        CarInfos.CarTypeBus2 => bus2Data ??= InitBus2(),
        _ => null,
    };

    /// <summary>
    /// Zero offsets make the numbers in Table the compact's own. Roof is no offset but the finished
    /// Y and Z, so even the compact must give it.
    /// </summary>
    static CarEquipData InitCompact() => new Fit(Reach: 0, Lift: 0, Roof: (1.420082f, -0.1540761f), Broader: 0).Table();
    /// <summary>
    /// Front pieces shift together: the spike goes from y 0.3582 and z 2.1526 to y 0.3520 and z
    /// 2.5307.
    /// </summary>
    static CarEquipData InitSport() => new Fit(Reach: 0.378064f, Lift: -0.0062034f, Roof: (1.215f, -0.3f), Broader: 0.1f).Table();
    static CarEquipData InitOffroad() =>
        new Fit(Reach: 0.42f, Lift: 0.08f, Roof: (1.8f, -0.1f), Broader: 0.16f, SideLift: 0.16f, IsHeavy: true).Table();
    static CarEquipData InitNewCar1() => new Fit(Reach: 0.42f, Lift: 0, Roof: (1.31f, -0.36f), Broader: 0.08f).Table();
    static CarEquipData InitNewCar2() => new Fit(Reach: 0.34f, Lift: 0.07f, Roof: (1.7f, 0.08f), Broader: 0.05f, SideLift: 0.08f).Table();
    static CarEquipData InitNewCar3() => new Fit(Reach: 0.47f, Lift: -0.02f, Roof: (1.32f, -0.26f), Broader: 0.11f).Table();
    static CarEquipData InitNewCar4() => new Fit(Reach: 0.4f, Lift: 0.03f, Roof: (1.95f, 0.3f), Broader: 0.11f, SideLift: 0.04f).Table();
    static CarEquipData InitNewCar5() => new Fit(Reach: 0.22f, Lift: 0, Roof: (1.44f, -0.22f), Broader: 0.02f).Table();
    static CarEquipData InitNewCar6() => new Fit(Reach: 0.17f, Lift: 0, Roof: (1.42f, -0.4f), Broader: 0.02f).Table();
    /// <summary>
    /// The spike is given outright, so Reach and Lift are not added to it: Front would have put it
    /// at y -0.2418 and z 2.9676.
    /// </summary>
    static CarEquipData InitBus1() =>
        new Fit(Reach: 0.815f, Lift: -0.6f, Roof: (1.78f, 0.8f), Broader: 0.24f, SideLift: -0.4f, IsHeavy: true,
            Spike: (-0.3283117f, 2.868564f)).Table();
    static CarEquipData InitBus2() =>
        new Fit(Reach: 1.156212f, Lift: -0.6376481f, Roof: (1.88f, 0.97f), Broader: 0.3f, SideLift: -0.4f, IsHeavy: true).Table();

    /// <summary>How a body differs from the compact's, in metres.</summary>
    /// <param name="Reach">How much farther forward its bumper is.</param>
    /// <param name="Lift">How much higher its front equipment sits.</param>
    /// <param name="Broader">How much farther out each of its sides is.</param>
    /// <param name="SideLift">How much higher the side saws sit.</param>
    /// <param name="IsHeavy">It carries a larger big saw.</param>
    /// <param name="Spike">A place for the spike that does not follow from the bumper's.</param>
    sealed record Fit(
        float Reach, float Lift, (float Y, float Z) Roof, float Broader,
        float SideLift = 0, bool IsHeavy = false, (float Y, float Z)? Spike = null)
    {
        /// <summary>
        /// Scales the heavy saw on all three axes, and its collider with it: a box 1.4 wide becomes
        /// 1.82.
        /// </summary>
        const float HeavySawScale = 1.3f;

        /// <summary>
        /// A side saw's box grows by twice Broader, once per side, and its wings move out to match:
        /// at 0.16 the first saw's box goes from 2.6 to 2.92, and its wings from x 0.186 and 1.738
        /// to 0.026 and 1.898. In the second saw the left wing has the larger x, so the signs are
        /// swapped. Its trigger grows by only half of Broader, because the part's x scale of about
        /// 4 turns that into roughly twice Broader.
        /// </summary>
        public CarEquipData Table() => new()
        {
            bounceForward = Front(0, 0.477031f, 1.787628f),
            bounceForward2 = Front(1.072884e-06f, 0.5031471f, 1.900177f),
            bounceUp = Front(0, 0.4460657f, 2.365726f),
            bumper2 = Front(1.072884e-06f, 0.4261038f, 1.777004f),
            shovelBumper = Front(0, 0.4327664f, 2.155746f),
            spike = Spike is var (y, z) ? Pose(0, y, z) : Front(0, 0.3582077f, 2.152629f),
            thickBumper = Front(0, 0.4817278f, 1.928154f),
            thickNail = Front(-9.536743e-07f, 0.3441885f, 1.948074f),
            fall = Pose(0, Roof.Y, Roof.Z),
            smallSaw = new(
                parentTransform: Front(0, 0.61131f, 2.204803f),
                parentBoxCollider: Box(0.2f, 0.7f, 0.7f),
                triggerTransform: Pose(0, -0.03161103f, -0.001760244f),
                triggerBoxCollider: Box(0.4f, 1, 1),
                wing: Pose(0, -0.118504f, -0.3159851f)),
            bigSaw = new(
                parentTransform: IsHeavy ? Front(0, 0.58f, 2.16f) with { row3 = new(HeavySawScale) } : Front(0, 0.4426718f, 2.065185f),
                parentBoxCollider: Box(1.4f, 0.5f, 0.6f),
                triggerTransform: IsHeavy ? Pose(0, 2.292486e-08f, -0.04895357f) : Pose(0, -0.04198954f, -0.1386404f),
                triggerBoxCollider: Box(1.6f, 1, IsHeavy ? 1 : 2),
                wing: Pose(0, -0.129855f, -0.163f)),
            doubleWingSaw = new(
                parentTransform: Pose(-0.9870529f, 0.4687591f + SideLift, -0.03119708f),
                parentBoxCollider: Box(2.6f + 2 * Broader, 0.4f, 1.6f, centreX: 1),
                triggerTransform: WingTrigger(1, -0.05123335f, 0),
                triggerBoxCollider: Box(0.9f, 0.6f, 1.3f),
                leftWing: Pose(0.1860056f - Broader, 0, 0),
                rightWing: Pose(1.738202f + Broader, -0.006405652f, 0.007141113f, new(-7.629396e-05f, 180, 3.051758e-05f))),
            doubleWingSaw2 = new(
                parentTransform: Pose(-0.9558247f, 0.4667523f + SideLift, -4.88013e-07f),
                parentBoxCollider: Box(3.1f + 2 * Broader, 0.4f, 1.4f, centreX: 0.97f),
                triggerTransform: WingTrigger(0.8651886f, 0.02626801f, -0.05891418f),
                triggerBoxCollider: Box(0.9f + Broader / 2, 0.7f, 1.3f),
                leftWing: Pose(1.872849f + Broader, 0, -0.08931351f, new(0, 180, 0)),
                rightWing: Pose(0.08426685f - Broader, -2.861023e-08f, 2.273737e-15f, new(6.830189e-06f, 0, 0))),
        };

        /// <summary>
        /// Scale must be one here and not zero, since the third row is written to the part as its
        /// scale.
        /// </summary>
        static Matrix3x3 Pose(float x, float y, float z, Vector3 angles = default) => new(new(x, y, z), angles, Vector3.One);

        /// <summary>
        /// A wing saw uses centreX to bring its box back to the middle: the first one's root hangs
        /// at x -0.987, so a centre of 1 leaves the box at 0.013.
        /// </summary>
        static Matrix3x3 Box(float width, float height, float length, float centreX = 0) =>
            new(new(centreX, 0, 0), new(width, height, length), default);

        /// <summary>
        /// Replaces the scale that Pose gives, so the trigger reaches much wider than its box size
        /// says: 0.9 becomes about 3.62.
        /// </summary>
        static Matrix3x3 WingTrigger(float x, float y, float z) => Pose(x, y, z) with { row3 = new(4.022748f, 1, 1.564975f) };

        /// <summary>
        /// Meant for front pieces alone, as it adds this body's offsets; parts of a saw use Pose,
        /// or the shift would count twice.
        /// </summary>
        Matrix3x3 Front(float x, float y, float z) => Pose(x, y + Lift, z + Reach);
    }
}
