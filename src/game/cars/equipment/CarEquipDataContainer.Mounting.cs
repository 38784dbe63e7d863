namespace RustbowlRally.Game;

public static partial class CarEquipDataContainer
{
    /// <summary>Makes a piece of equipment, and hangs it under <paramref name="weapons"/> where the car's mount table says.</summary>
    public static SceneObject Equip(Transform car, Transform weapons, WeaponType weaponType)
    {
        var carType = car.Object.Require<GameCarFightData>().AICarType;
        var table = GetCarEquipData(carType) ?? throw new ArgumentException($"Car type {carType} has no mount table.", nameof(car));
        var template = PrefabSources.GetEquipment(weaponType) ?? throw new ArgumentException($"{weaponType} is no equipment.");

        SceneObject piece;
        using (World.Building())
        {
            piece = template.Create(weapons);
            Place(piece, weaponType, table);
        }
        MonoUtils.SetRendererCubemap(weapons.Object);
        piece.Require<Weapon>().SetUp();
        return piece;
    }

    static void Place(SceneObject piece, WeaponType kind, CarEquipData table)
    {
        switch (kind)
        {
            case WeaponType.Spike: SetTransform(piece, table.spike); break;
            case WeaponType.FalloutBall: SetTransform(piece, table.fall); break;
            case WeaponType.Bounce: SetTransform(piece, table.bounceForward); break;
            case WeaponType.ThickNail: SetTransform(piece, table.thickNail); break;
            case WeaponType.ThickBumper: SetTransform(piece, table.thickBumper); break;
            case WeaponType.ShovelBumper: SetTransform(piece, table.shovelBumper); break;
            case WeaponType.FrontShovelBumper: SetTransform(piece, table.bounceUp); break;
            case WeaponType.BounceForward2: SetTransform(piece, table.bounceForward2); break;
            case WeaponType.Bumper2: SetTransform(piece, table.bumper2); break;
            case WeaponType.SmallElectricSaw: EquipNormalSaw(piece, table.smallSaw); break;
            case WeaponType.BigElectricSaw: EquipNormalSaw(piece, table.bigSaw); break;
            case WeaponType.DoubleWingSaw: EquipDoubleWingSaw(piece, table.doubleWingSaw); break;
            case WeaponType.DoubleWingSaw2: EquipDoubleWingSaw(piece, table.doubleWingSaw2); break;
        }
    }

    static void EquipNormalSaw(SceneObject saw, NormalSaw data)
    {
        SetBox(saw, data.parentTransform, data.parentBoxCollider);
        SetBox(PartOf(saw, CarEquipData.SawTrigger), data.triggerTransform, data.triggerBoxCollider);
        SetTransform(PartOf(saw, CarEquipData.SawWing), data.wing);
    }

    static void EquipDoubleWingSaw(SceneObject saw, DoubleWingSaw2 data)
    {
        SetBox(saw, data.parentTransform, data.parentBoxCollider);
        SetBox(PartOf(saw, CarEquipData.DoubleWingSaw2DoubleWingTrigger), data.triggerTransform, data.triggerBoxCollider);
        SetTransform(PartOf(saw, CarEquipData.DoubleWingSaw2RightWing), data.rightWing);
        SetTransform(PartOf(saw, CarEquipData.DoubleWingSaw2LeftWing), data.leftWing);
    }

    internal static SceneObject PartOf(SceneObject saw, string name) =>
        saw.Child(name) ?? throw new InvalidOperationException($"{saw} has no {name}.");

    static void SetTransform(SceneObject part, Matrix3x3 pose) =>
        (part.Transform.LocalPosition, part.Transform.LocalEulerAngles, part.Transform.LocalScale) = (pose.row1, pose.row2, pose.row3);

    static void SetBox(SceneObject part, Matrix3x3 pose, Matrix3x3 box)
    {
        SetTransform(part, pose);
        var collider = part.Require<BoxCollider>();
        (collider.Centre, collider.Size) = (box.row1, box.row2);
    }
}
