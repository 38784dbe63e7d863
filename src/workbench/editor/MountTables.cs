namespace RustbowlRally.Workbench;

/// <summary>Mounts every piece of equipment on a car model where its mount table says, and has the printer write the table back.</summary>
public static class MountTables
{
    /// <summary>A model for each table, by the name that the printer gives the table.</summary>
    public static readonly (EquipTransformData.CarName Name, int CarType)[] Models =
    [
        (EquipTransformData.CarName.compact, CarInfos.CarTypeCompact1),
        (EquipTransformData.CarName.sport, CarInfos.CarTypeOrangeSport),
        (EquipTransformData.CarName.offroad, CarInfos.CarTypeOffroad1),
        (EquipTransformData.CarName.newCar1, CarInfos.CarTypeNewCar1),
        (EquipTransformData.CarName.newCar2, CarInfos.CarTypeNewCar2),
        (EquipTransformData.CarName.newCar3, CarInfos.CarTypeNewCar3),
        (EquipTransformData.CarName.newCar4, CarInfos.CarTypeNewCar4),
        (EquipTransformData.CarName.newCar5, CarInfos.CarTypeNewCar5),
        (EquipTransformData.CarName.newCar6, CarInfos.CarTypeNewCar6),
        (EquipTransformData.CarName.bus1, CarInfos.CarTypeBus1),
        (EquipTransformData.CarName.bus2, CarInfos.CarTypeBus2),
    ];

    static readonly WeaponType[] Equipment = [.. Enum.GetValues<WeaponType>().Where(kind => PrefabSources.GetEquipment(kind) is not null)];

    /// <summary>The table of the model that the car type is built on.</summary>
    public static string Print(GameRun run, int carType)
    {
        var car = PrefabSources.GetCarPrefab(carType)!.Create();
        car.Require<GameCarFightData>().AICarType = carType;
        foreach (var kind in Equipment)
            CarEquipDataContainer.Equip(car.Transform, car.Require<Weapons>().weaponObjectsContainer, kind);
        var first = run.Lines.Count;
        car.Add(new EquipTransformData { carName = Models.Single(model => SameTable(model.CarType, carType)).Name });
        car.DestroyNow();
        return run.Lines[first];
    }

    static bool SameTable(int one, int other) => CarEquipDataContainer.GetCarEquipData(one) == CarEquipDataContainer.GetCarEquipData(other);
}
