/*
 * Adds the shapes of the arena's pick-ups and of what is fired to a MeshBuilder that the caller
 * owns. Nothing is returned: a method turns the builder with At for as long as the using lasts,
 * and adds its parts inside that turn. The caller's paint marks the kind, while the trim colours
 * are shared. PickUpContent adds Hoop round a finished emblem, and Projectiles reuses Rocket and
 * Bomb under its own turn and scale, so a change to either shows in both places.
 */
namespace RustbowlRally.Content.PickUps;

/// <summary>The models of the props: each about 1.5 m tall about its origin, and facing along z.</summary>
static class PickUpModels
{
    static readonly Colour Ivory = Colour.Hex(0xFFF6E0), Iron = Colour.Hex(0x30343C), Steel = Colour.Hex(0xB8C0CC);

    public static void Bottle(MeshBuilder mesh, Colour paint)
    {
        using var leaning = mesh.At(default, new(0, 0, -22));
        Vector2[] profile =
        [
            new(0, -0.75f), new(0.27f, -0.75f), new(0.33f, -0.68f), new(0.33f, -0.32f), new(0.33f, 0.1f),
            new(0.33f, 0.25f), new(0.26f, 0.42f), new(0.11f, 0.53f), new(0.11f, 0.72f), new(0, 0.72f),
        ];
        // Row n is the strip from point n to point n + 1: row 3 is the label, from y -0.32 to 0.1,
        // and rows 7 and 8 are the neck and its top. A point added to the profile shifts these
        // numbers.
        mesh.Lathe(profile, (row, _) => row switch { 3 => Ivory, > 6 => Steel, _ => paint }, 14);
        mesh.Cylinder(new(0, 0.72f, 0), new(0, 0.8f, 0), 0.2f, Iron);
        mesh.Cylinder(new(0, 0.62f, 0), new(0.3f, 0.62f, 0), 0.05f, Steel, 6);
        // The middle of the label, (-0.32 + 0.1) / 2 = -0.11. The sign is 0.69 deep and the bottle
        // 0.66 across, so it stands out on both sides.
        using (mesh.At(new(0, -0.11f, 0)))
            mesh.Extrude([new(0.08f, 0.2f), new(-0.13f, -0.03f), new(-0.02f, -0.03f),
                new(-0.08f, -0.2f), new(0.13f, 0.04f), new(0.02f, 0.04f)], 0.69f, Iron);
    }

    /// <summary>Stands on its tail.</summary>
    public static void Rocket(MeshBuilder mesh, Colour paint)
    {
        Vector2[] profile =
        [
            new(0, -0.7f), new(0.17f, -0.78f), new(0.12f, -0.62f), new(0.21f, -0.5f), new(0.24f, -0.15f),
            new(0.24f, 0), new(0.24f, 0.3f), new(0.19f, 0.52f), new(0.1f, 0.7f), new(0, 0.82f),
        ];
        mesh.Lathe(profile, (row, _) => row switch { < 3 => Iron, 3 or 5 => Ivory, _ => paint }, 12);
        mesh.Around(4, _ => mesh.Extrude([new(0.2f, -0.1f), new(0.2f, -0.52f), new(0.5f, -0.76f), new(0.48f, -0.45f)], 0.05f, paint));
    }

    /// <summary>
    /// The tilt is kept out of Rocket because Projectiles lays the upright rocket along z with a
    /// turn of its own.
    /// </summary>
    public static void LeaningRocket(MeshBuilder mesh, Colour paint)
    {
        using (mesh.At(default, new(0, 0, -40)))
            Rocket(mesh, paint);
    }

    public static void RocketInSights(MeshBuilder mesh, Colour paint)
    {
        LeaningRocket(mesh, paint);
        // Around spaces its copies about y, so a quarter turn brings the marks into the hoop's
        // upright plane. They reach from 0.67 to 1.17 and so cross the hoop, which spans 0.98 to
        // 1.14.
        using (mesh.At(default, new(90, 0, 0)))
            mesh.Around(4, _ => mesh.Box(new(0, 0, 0.92f), new(0.12f, 0.2f, 0.5f), Ivory));
    }

    public static void Shield(MeshBuilder mesh, Colour paint)
    {
        Vector2[] outline =
            [new(0, -0.8f), new(0.42f, -0.48f), new(0.62f, 0), new(0.64f, 0.55f), new(0, 0.76f),
                new(-0.64f, 0.55f), new(-0.62f, 0), new(-0.42f, -0.48f)];
        mesh.Extrude(outline, 0.18f, Ivory, 0.05f);
        // The plates thicken inwards, 0.18, 0.28 and 0.36, so that each shows in front and behind.
        // The inset leaves an ivory rim 0.11 wide.
        mesh.Extrude(Outline.Inset(outline, 0.11f), 0.28f, paint, 0.05f);
        using (mesh.At(new(0, 0.05f, 0), new(0, 0, 54)))
            mesh.Extrude(Outline.Teeth(0.16f, 0.38f, 5), 0.36f, Ivory, 0.02f);
    }

    public static void Bomb(MeshBuilder mesh, Colour paint)
    {
        // Projectiles places the fuse's sparks by numbers that depend on this shift and lean, so
        // change them together.
        using var leaning = mesh.At(new(0, -0.08f, 0), new(0, 0, -25));
        mesh.Ellipsoid(default, new(0.56f), Iron, 16);
        mesh.Lathe([new(0.54f, -0.14f), new(0.58f, -0.11f), new(0.58f, 0.11f), new(0.54f, 0.14f)], paint, 16);
        mesh.Cylinder(new(0, 0.48f, 0), new(0, 0.68f, 0), 0.17f, paint, 10);
        mesh.Tube([new(0, 0.65f, 0), new(0.02f, 0.8f, 0), new(0.12f, 0.9f, 0), new(0.26f, 0.9f, 0)], 0.035f, Ivory);
    }

    public static void Charge(MeshBuilder mesh, Colour paint)
    {
        foreach (var stick in Outline.Circle(0.29f, 6))
        {
            mesh.Cylinder(stick.AtHeight(-0.62f), stick.AtHeight(0.5f), 0.15f, paint);
            mesh.Tube([stick.AtHeight(0.5f), (stick * 0.7f).AtHeight(0.66f), new(0, 0.8f, 0)], 0.025f, Ivory, 4);
        }
        // The radius has to clear the sticks, which reach 0.29 + 0.15 = 0.44.
        foreach (var strap in (float[])[-0.38f, 0.26f])
            mesh.Cylinder(new(0, strap - 0.06f, 0), new(0, strap + 0.06f, 0), 0.46f, Iron, 12);
        mesh.Cylinder(new(0, -0.06f, -0.5f), new(0, -0.06f, 0.5f), 0.22f, Ivory, 12);
        // Both hands are 1.03 long in a drum of length 1, so they show at either end of it.
        mesh.Box(new(0, 0.01f, 0), new(0.04f, 0.17f, 1.03f), Iron);
        mesh.Box(new(0.05f, -0.06f, 0), new(0.13f, 0.04f, 1.03f), Iron);
    }

    /// <summary>Stands on its origin, 1.7 m across.</summary>
    public static void Crown(MeshBuilder mesh, Colour gold)
    {
        mesh.Lathe([new(0.56f, 0.3f), new(0.56f, 0), new(0.68f, 0), new(0.72f, 0.07f),
            new(0.66f, 0.14f), new(0.69f, 0.36f), new(0.56f, 0.36f)], gold, 18);
        mesh.Ellipsoid(new(0, 0.36f, 0), new(0.57f, 0.36f, 0.57f), Colour.Hex(0xA81E2C), 12);
        // With an even number of points the two gem colours alternate all the way round.
        mesh.Around(6, point =>
        {
            using var flared = mesh.At(new(0, 0.3f, 0.62f), new(16, 0, 0));
            mesh.Extrude([new(-0.35f, 0), new(0.35f, 0), new(0.3f, 0.14f), new(0, 0.72f), new(-0.3f, 0.14f)], 0.1f, gold, 0.025f);
            mesh.Ellipsoid(new(0, 0.74f, 0), new(0.1f), Ivory, 8);
            mesh.Ellipsoid(new(0, 0.14f, 0.06f), new(0.1f, 0.14f, 0.07f),
                Colour.Hex(point % 2 == 0 ? 0xE0263Au : 0x3FD0E0), 6, Smoothing.Facets);
        });
    }

    /// <summary>Points down at its origin.</summary>
    public static void Arrow(MeshBuilder mesh, Colour paint) =>
        mesh.Extrude([new(0, 0), new(1, 1.1f), new(0.4f, 1.1f), new(0.4f, 2), new(-0.4f, 2), new(-0.4f, 1.1f), new(-1, 1.1f)],
            0.45f, paint, 0.1f);

    public static void Hoop(MeshBuilder mesh, Colour paint)
    {
        // Lathe turns its profile about y, so the quarter turn makes the ring face along z. The
        // first point is repeated last to close the section.
        using (mesh.At(default, new(90, 0, 0)))
            mesh.Lathe([new(0.98f, -0.05f), new(1.1f, -0.07f), new(1.14f, 0), new(1.1f, 0.07f), new(0.98f, 0.05f), new(0.98f, -0.05f)],
                paint, 20);
    }
}
