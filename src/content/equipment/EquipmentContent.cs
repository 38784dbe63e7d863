namespace RustbowlRally.Content.Equipment;

/// <summary>
/// The thirteen pieces that a car can carry. Each is modelled for the compact's mount table, with brackets that reach back to
/// that car's bumper; the other tables keep the same distance.
/// </summary>
public static class EquipmentContent
{
    static readonly (string Name, WeaponType Kind, Action<SceneObject> Build)[] Pieces =
    [
        ("bumper2", WeaponType.Bumper2, Rams.BullBar),
        ("thickNail", WeaponType.ThickNail, Rams.StuddedBar),
        ("ShovelBumper", WeaponType.ShovelBumper, Rams.Plough),
        ("thickBumper", WeaponType.ThickBumper, Rams.Girder),
        ("spike", WeaponType.Spike, Rams.Lances),
        ("bounceForward", WeaponType.Bounce, Pushers.SprungPlate),
        ("bounceForward2", WeaponType.BounceForward2, Pushers.Buffers),
        ("bounceUp", WeaponType.FrontShovelBumper, Pushers.Flipper),
        ("Fall", WeaponType.FalloutBall, Pushers.DropShovel),
        ("smallElectricSaw", WeaponType.SmallElectricSaw, Saws.Small),
        ("bigElectricSaw", WeaponType.BigElectricSaw, Saws.Big),
        ("doubleWingElectricSaw", WeaponType.DoubleWingSaw, Saws.TwinWings),
        ("doubleWingElectricSaw2", WeaponType.DoubleWingSaw2, Saws.SingleWings),
    ];

    public static IEnumerable<(string Name, WeaponType Kind)> All => Pieces.Select(piece => (piece.Name, piece.Kind));

    public static void Register(ContentLibrary library)
    {
        foreach (var (name, kind, build) in Pieces)
            library.AddTemplate($"Equipment/{name}", piece =>
            {
                (piece.Tag, piece.Layer) = (CarBasicProperties.WeaponTag, GlobalManager.getCarLayer());
                build(piece);
                EquipmentComponents.Add(piece, kind);
            });
    }
}
