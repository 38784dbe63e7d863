/*
 * Registers one sprite for each kind of equipment and draws it by taking a portrait of its model.
 * The drawing callback gets the size in pixels, has Model merge the prefab's parts into a single
 * mesh, and hands that to Portraits. Registration and lookup share the same private Of, so their
 * names always match.
 */
using RustbowlRally.Content.Equipment;

namespace RustbowlRally.Content;

/// <summary>A portrait of each piece of equipment, taken from its real model.</summary>
public static class EquipmentIcons
{
    public const float Width = 96, Height = 72;

    static readonly Vector3 ToEye = new(-0.55f, 0.5f, 0.8f);

    /// <summary>The sprite's name.</summary>
    public static string Of(int propType) => Of(Weapons.transfer(propType));

    public static void Register(Skin skin)
    {
        foreach (var (_, kind) in EquipmentContent.All)
            skin.Sprites.Add(Of(kind), new(new(Width, Height), (pixels, _) => Portrait(kind, pixels)));
    }

    static string Of(WeaponType kind) => $"Equipment{kind}";

    static Texture Portrait(WeaponType kind, Vector2 pixels) =>
        Portraits.Take([(Model(kind), new(Shading.Glossy))], ToEye, (int)pixels.X, (int)pixels.Y);

    /// <summary>The copy is gone again before any of its hooks could run.</summary>
    static Mesh Model(WeaponType kind) => MeshBuilder.Make(mesh =>
    {
        using var _ = World.Building();
        var piece = PrefabSources.GetEquipment(kind)!.Create();
        // Only a piece with this child is changed. It has to happen before the loop, which reads
        // the parts' resulting positions.
        if (piece.Child(CarEquipData.DoubleWingSaw2RightWing)?.Transform is { } wing)
            (wing.LocalPosition, wing.LocalEulerAngles) = (Space.Right * 0.35f, new(0, 180, 0));
        // Scale is the inner scope, so that a part is scaled along its own axes before it is
        // turned and moved.
        foreach (var part in piece.GetAllInChildren<MeshRenderer>())
            using (mesh.At(part.Transform.Position, part.Transform.EulerAngles))
            using (mesh.Scaled(part.Transform.Scale))
                mesh.Add(part.Mesh);
        // Comes last, since the loop still reads from the piece's parts.
        piece.DestroyNow();
    });
}
