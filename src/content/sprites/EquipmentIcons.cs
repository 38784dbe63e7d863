using RustbowlRally.Content.Equipment;

namespace RustbowlRally.Content;

/// <summary>A portrait of each piece of equipment, taken from its real model.</summary>
public static class EquipmentIcons
{
    public const float Width = 96, Height = 72;

    /// <summary>Seen from far off through a narrow lens, the models keep their proportions.</summary>
    const float Distance = 12;

    static readonly Vector3 ToEye = new Vector3(-0.55f, 0.5f, 0.8f).Unit(), ToLight = new Vector3(-0.2f, 0.8f, 0.55f).Unit();

    /// <summary>The sprite's name.</summary>
    public static string Of(int propType) => Of(Weapons.transfer(propType));

    public static void Register(Skin skin)
    {
        foreach (var (_, kind) in EquipmentContent.All)
            skin.Sprites.Add(Of(kind), new(new(Width, Height), (pixels, _) => Portrait(Model(kind), (int)pixels.X, (int)pixels.Y)));
    }

    static string Of(WeaponType kind) => $"Equipment{kind}";

    /// <summary>The copy is gone again before any of its hooks could run.</summary>
    static Mesh Model(WeaponType kind) => MeshBuilder.Make(mesh =>
    {
        using var _ = World.Building();
        var piece = PrefabSources.GetEquipment(kind)!.Create();
        if (piece.Child(CarEquipData.DoubleWingSaw2RightWing)?.Transform is { } wing)
            (wing.LocalPosition, wing.LocalEulerAngles) = (Space.Right * 0.35f, new(0, 180, 0));
        foreach (var part in piece.GetAllInChildren<MeshRenderer>())
            using (mesh.At(part.Transform.Position, part.Transform.EulerAngles))
            using (mesh.Scaled(part.Transform.Scale))
                mesh.Add(part.Mesh);
        piece.DestroyNow();
    });

    static Texture Portrait(Mesh model, int width, int height)
    {
        const int Samples = 3;
        const float Margin = 1.06f;
        var turn = Space.Facing(-ToEye);
        var seen = Bounds.Of(Array.ConvertAll(model.Positions, point => Quaternion.Conjugate(turn).Rotate(point)));
        var (centre, spread) = (turn.Rotate(seen.Centre), Margin * MathF.Max(seen.Extents.Y, seen.Extents.X * height / width) / Distance);
        var view = new MeshView([(model, new(Shading.Glossy))], centre + ToEye * Distance, centre, spread, Samples * width, Samples * height);
        return Pictures.Compute(width, height, uv =>
        {
            var (sum, hits) = (Colour.Black, 0);
            for (var i = 0; i < Samples * Samples; i++)
                if (view.Seen(Samples * (int)(uv.X * width) + i % Samples, Samples * (int)(uv.Y * height) + i / Samples) is { } hit)
                    (sum, hits) = (sum + Lit(hit.Colour, hit.Normal.Unit()), hits + 1);
            return (sum * (1f / Math.Max(1, hits))) with { A = (float)hits / (Samples * Samples) };
        });
    }

    /// <summary>Bright, with a cool edge, since the icons stand on dark plates.</summary>
    static Colour Lit(Colour paint, Vector3 normal) =>
        paint * (0.68f + 0.7f * MathF.Max(0, Vector3.Dot(normal, ToLight)))
        + Colour.Hex(0x9DB8E8) * (0.06f + 0.3f * MathF.Pow(1 - MathF.Abs(Vector3.Dot(normal, ToEye)), 3));
}
