/*
 * Turns the equipment mounted on a car into assignments, written to the log. On being enabled it
 * goes through the weapons under its object and looks up each type in Mounts, which gives the
 * field to assign and the method that writes the value. Simple parts need only a pose, while saws
 * go through Assembly, which adds their boxes, trigger and wings.
 */
using System.Text;

namespace RustbowlRally.Game;

/// <summary>Put on a car with its equipment mounted and enabled, it logs the source text of that car's mount table.</summary>
public sealed class EquipTransformData : Component
{
    public enum CarName { compact, bus, sport, offroad, newCar1, newCar2, newCar3, newCar4, newCar5, newCar6, bus1, bus2 }

    /// <summary>
    /// The field text is joined straight on to the variable's name, so it brings its own dot and
    /// equals sign: a spike on the compact car starts a line with "compactData.spike = ".
    /// </summary>
    static readonly Dictionary<WeaponType, (string Field, Func<SceneObject, string> Value)> Mounts = new()
    {
        [WeaponType.Spike] = (".spike = ", Pose),
        [WeaponType.FalloutBall] = (".fall = ", Pose),
        [WeaponType.Bounce] = (".bounceForward = ", Pose),
        [WeaponType.ThickNail] = (".thickNail = ", Pose),
        [WeaponType.ThickBumper] = (".thickBumper = ", Pose),
        [WeaponType.ShovelBumper] = (".shovelBumper = ", Pose),
        [WeaponType.FrontShovelBumper] = (".bounceUp = ", Pose),
        [WeaponType.SmallElectricSaw] = (".smallSaw = ", Saw),
        [WeaponType.BigElectricSaw] = (".bigSaw = ", Saw),
        [WeaponType.DoubleWingSaw] = (".doubleWingSaw = ", DoubleWing),
        [WeaponType.DoubleWingSaw2] = (".doubleWingSaw2 = ", DoubleWing),
        [WeaponType.BounceForward2] = (".bounceForward2 =  ", Pose),
        [WeaponType.Bumper2] = (".bumper2 = ", Pose),
    };

    public CarName carName;

    protected override void OnEnabled()
    {
        var name = $"{carName}Data";
        var text = new StringBuilder($"if ({name} == null) {{\n\t\t\t\t\t\t{name} = new CarEquipData ();\n");
        // A weapon whose type is not in Mounts is left out silently.
        foreach (var weapon in Object.GetAllInChildren<Weapon>())
            if (Mounts.TryGetValue(weapon.weaponType, out var mount))
                text.Append($"{name}{mount.Field}{mount.Value(weapon.Object)};\n");
        Log.Info($"{text}\n}}");
    }

    static string Pose(SceneObject part) =>
        $"new {new Matrix3x3(part.Transform.LocalPosition, part.Transform.LocalEulerAngles, part.Transform.LocalScale)}";

    static string Box(SceneObject part)
    {
        // A box has only two vectors to give, so the third row is filled with zeros.
        var box = part.Require<BoxCollider>();
        return $"new {new Matrix3x3(box.Centre, box.Size, Vector3.Zero)}";
    }

    static string Saw(SceneObject saw) => Assembly(nameof(NormalSaw), saw, CarEquipData.SawTrigger, CarEquipData.SawWing);

    static string DoubleWing(SceneObject saw) => Assembly(nameof(DoubleWingSaw2), saw,
        CarEquipData.DoubleWingSaw2DoubleWingTrigger, CarEquipData.DoubleWingSaw2LeftWing, CarEquipData.DoubleWingSaw2RightWing);

    static string Assembly(string type, SceneObject saw, string triggerName, params string[] wingNames)
    {
        var trigger = saw.Part(triggerName);
        var wings = wingNames.Select(name => Pose(saw.Part(name)));
        // The order is fixed: own pose and box, trigger pose and box, then the wings as named. A
        // normal saw gets five arguments, a double wing six.
        return $"new {type}(\n{string.Join(",\n", [Pose(saw), Box(saw), Pose(trigger), Box(trigger), .. wings])})";
    }
}
