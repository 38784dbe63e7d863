namespace RustbowlRally.Game;

public static partial class CarEquipDataContainer
{
    /// <summary>Makes a piece of equipment, and hangs it under <paramref name="weapons"/> where the car's mount table says.</summary>
    public static SceneObject Equip(Transform car, Transform weapons, WeaponType weaponType)
    {
        var template = PrefabSources.GetEquipment(weaponType) ?? throw new ArgumentException($"{weaponType} is no equipment.");

        SceneObject piece;
        using (World.Building())
        {
            piece = template.Create(weapons);
        }
        MonoUtils.SetRendererCubemap(weapons.Object);
        piece.Require<Weapon>().SetUp();
        return piece;
    }
}
