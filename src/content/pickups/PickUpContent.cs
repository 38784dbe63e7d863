using RustbowlRally.Content.Effects;

namespace RustbowlRally.Content.PickUps;

/// <summary>The props that lie in the arena: a turning emblem in a hoop of light, one colour to a kind.</summary>
public static class PickUpContent
{
    public const float EmblemHeight = 1;

    /// <summary>In metres. A little wider than the hoop, so that a near miss at speed still counts.</summary>
    const float Reach = 1.7f;

    static readonly Kind[] Kinds =
    [
        new(WeaponType.NO2, "SceneWeaponNo2", Colour.Hex(0x2F9BFF), PickUpModels.Bottle),
        new(WeaponType.Rocket, "SceneWeaponRocket", Colour.Hex(0xF4D823), PickUpModels.LeaningRocket),
        new(WeaponType.Invincible, "SceneWeaponInvincible", Colour.Hex(0x4FD848), PickUpModels.Shield),
        new(WeaponType.Bomb, "SceneWeaponBomb", Colour.Hex(0xFF8A1E), PickUpModels.Bomb),
        new(WeaponType.TrackRocket, "SceneWeaponTrackRocket", Colour.Hex(0xC050FF), PickUpModels.RocketInSights),
        new(WeaponType.ExplosionSelf, "SceneWeaponExplosionSelf", Colour.Hex(0xF0322B), PickUpModels.Charge),
    ];

    /// <summary>The colour by which a kind is known: in the arena, in flight and on the weapon button.</summary>
    public static Colour ColourOf(WeaponType type) => Kinds.First(kind => kind.Type == type).Colour;

    public static void Register(ContentLibrary library)
    {
        foreach (var kind in Kinds)
            library.AddTemplate($"Common/{kind.Name}", root => Build(root, kind));
        library.AddTemplate("Common/KingCupContainer", Crown.Build);
        Projectiles.Register(library);
    }

    static void Build(SceneObject root, Kind kind)
    {
        root.Add(new SceneWeapon { weaponType = kind.Type });
        root.Add(new SphereCollider { IsTrigger = true, Centre = Space.Up * EmblemHeight / 2, Radius = Reach });
        root.AddTurning(kind.Emblem, Glowing.Solid, EmblemHeight);
        root.AddChild("Glow", Space.Up * EmblemHeight).Add(new Halo(kind.Colour with { A = 0.85f }, radius: 2));
        root.AddChild("Beam", -Space.Up).Add(new Halo(kind.Colour with { A = 0.6f }, radius: 0.7f, height: 9));
    }

    sealed record Kind(WeaponType Type, string Name, Colour Colour, Action<MeshBuilder, Colour> Model)
    {
        public Mesh Emblem => field ??= Glowing.Model(mesh =>
        {
            Model(mesh, Colour);
            PickUpModels.Hoop(mesh, Colour);
        });
    }
}
