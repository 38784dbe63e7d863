/*
 * Hangs a weapon on a car in the pose its mount table gives. Equip finds the table by car type and
 * the template by weapon type, creates the piece, and lets the Placements entry for that weapon
 * write the pose. Plain pieces need one pose; the saws also have a collider on the root and named
 * parts that are placed separately. The poses written are local, so each counts from the parent of
 * the object it is written to.
 */
namespace RustbowlRally.Game;

public static partial class CarEquipDataContainer
{
    /// <summary>
    /// A weapon type with a template needs an entry here as well, or the lookup in Equip throws a
    /// KeyNotFoundException when the piece has already been created.
    /// </summary>
    static readonly Dictionary<WeaponType, Action<SceneObject, CarEquipData>> Placements = new()
    {
        [WeaponType.Spike] = EquipSpike,
        [WeaponType.FalloutBall] = EquipFall,
        [WeaponType.Bounce] = EquipBounceForward,
        [WeaponType.ThickNail] = EquipThickNail,
        [WeaponType.ThickBumper] = EquipThickBumper,
        [WeaponType.ShovelBumper] = EquipShovelBumper,
        [WeaponType.FrontShovelBumper] = EquipBounceUp,
        [WeaponType.BounceForward2] = EquipBounceForward2,
        [WeaponType.Bumper2] = EquipBumper2,
        [WeaponType.SmallElectricSaw] = EquipSmallElectricSaw,
        [WeaponType.BigElectricSaw] = EquipBigSaw,
        [WeaponType.DoubleWingSaw] = EquipDoubleWingSaw,
        [WeaponType.DoubleWingSaw2] = EquipDoubleWingSaw2,
    };

    /// <summary>Makes a piece of equipment, and hangs it under <paramref name="weapons"/> where the car's mount table says.</summary>
    public static SceneObject Equip(Transform car, Transform weapons, WeaponType weaponType)
    {
        var carType = car.Object.Require<GameCarFightData>().AICarType;
        // Table and template are both checked before anything is created, so an unknown car type
        // or a weapon without a template leaves nothing on the car.
        var table = GetCarEquipData(carType) ?? throw new ArgumentException($"Car type {carType} has no mount table.", nameof(car));
        var template = PrefabSources.GetEquipment(weaponType) ?? throw new ArgumentException($"{weaponType} is no equipment.");

        SceneObject piece;
        using (World.Building())
        {
            piece = template.Create(weapons);
            Placements[weaponType](piece, table);
        }
        MonoUtils.SetRendererCubemap(weapons.Object);
        // SetUp comes last, when the piece already has its final pose and colliders.
        piece.Require<Weapon>().SetUp();
        return piece;
    }

    static void EquipSpike(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.spike);
    static void EquipFall(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.fall);
    static void EquipBounceForward(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.bounceForward);
    static void EquipThickNail(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.thickNail);
    static void EquipThickBumper(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.thickBumper);
    static void EquipShovelBumper(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.shovelBumper);
    static void EquipBounceUp(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.bounceUp);
    static void EquipBounceForward2(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.bounceForward2);
    static void EquipBumper2(SceneObject weapon, CarEquipData table) => SetTransform(weapon, table.bumper2);
    static void EquipSmallElectricSaw(SceneObject weapon, CarEquipData table) => EquipNormalSaw(weapon, table.smallSaw);
    static void EquipBigSaw(SceneObject weapon, CarEquipData table) => EquipNormalSaw(weapon, table.bigSaw);
    /// <summary>
    /// Both wing saws share the overload below, which the type of the second argument selects; in
    /// Placements the delegate's type selects these table versions instead.
    /// </summary>
    static void EquipDoubleWingSaw(SceneObject weapon, CarEquipData table) => EquipDoubleWingSaw(weapon, table.doubleWingSaw);
    static void EquipDoubleWingSaw2(SceneObject weapon, CarEquipData table) => EquipDoubleWingSaw(weapon, table.doubleWingSaw2);

    static void EquipNormalSaw(SceneObject saw, NormalSaw data)
    {
        SetBox(saw, data.parentTransform, data.parentBoxCollider);
        // Part poses are relative, so the root's scale carries over: under the heavy big saw's
        // 1.3, a trigger box 1.6 wide becomes 2.08.
        SetBox(saw.Part(CarEquipData.SawTrigger), data.triggerTransform, data.triggerBoxCollider);
        SetTransform(saw.Part(CarEquipData.SawWing), data.wing);
    }

    static void EquipDoubleWingSaw(SceneObject saw, DoubleWingSaw2 data)
    {
        SetBox(saw, data.parentTransform, data.parentBoxCollider);
        SetBox(saw.Part(CarEquipData.DoubleWingSaw2DoubleWingTrigger), data.triggerTransform, data.triggerBoxCollider);
        SetTransform(saw.Part(CarEquipData.DoubleWingSaw2RightWing), data.rightWing);
        SetTransform(saw.Part(CarEquipData.DoubleWingSaw2LeftWing), data.leftWing);
    }

    /// <summary>
    /// Overwrites all three, scale included, so a pose with an empty third row would shrink the
    /// part to nothing.
    /// </summary>
    static void SetTransform(SceneObject part, Matrix3x3 pose) =>
        (part.Transform.LocalPosition, part.Transform.LocalEulerAngles, part.Transform.LocalScale) = (pose.row1, pose.row2, pose.row3);

    static void SetBox(SceneObject part, Matrix3x3 pose, Matrix3x3 box)
    {
        SetTransform(part, pose);
        SetBoxCollider(part.Require<BoxCollider>(), box);
    }

    /// <summary>
    /// Reads only two rows, which is why Fit.Box can leave the third at zero.
    /// </summary>
    static void SetBoxCollider(BoxCollider boxCollider, Matrix3x3 box) => (boxCollider.Centre, boxCollider.Size) = (box.row1, box.row2);
}
