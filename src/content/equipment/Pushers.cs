/*
 * Each public method builds one piece: a fixed box collider and body on the piece itself and, for
 * Flipper and DropShovel, a child that swings. AddMoving makes that child, and EquipmentComponents
 * later finds it by the name MovingPart and gives it the Drop or Flip keys. The moving models are
 * drawn about their own hinge, so the keys need only turn them. The colliders sit on the piece, so
 * they do not swing with the child.
 */
using static RustbowlRally.Content.Equipment.Metalwork;

namespace RustbowlRally.Content.Equipment;

/// <summary>Equipment that throws other cars about.</summary>
static class Pushers
{
    /// <summary>The name of the child that an animation moves.</summary>
    public const string MovingPart = "shovel";

    /// <summary>When the dropped shovel reaches the bottom of its swing.</summary>
    public const float StrikeTime = 0.2f;

    /// <summary>
    /// At rest, tilted by -30, the wrist is 0.26 + 2.6 * sin 30 = 1.56 above the mount. At the
    /// strike, at 9, it is about 0.15 below it.
    /// </summary>
    const float BoomLength = 2.6f;

    /// <summary>
    /// Shared by the keys and the fixed axles, so that a part turns about the axle that is drawn
    /// for it.
    /// </summary>
    static readonly Vector3 BoomPivot = new(0, 0.26f, 0), FlipperHinge = new(0, 0.12f, -0.36f);

    /// <summary>It rests high, so that its driver sees the road under it.</summary>
    public static readonly Keyframe[] Drop =
    [
        new(0, BoomPivot, new(-30, 0, 0)),
        new(0.08f, BoomPivot, new(-46, 0, 0)),
        new(StrikeTime, BoomPivot, new(9, 0, 0)),
        new(0.4f, BoomPivot, new(7, 0, 0)),
        new(0.95f, BoomPivot, new(-30, 0, 0)),
    ];

    /// <summary>
    /// Up in 0.1, held almost still until 0.45, then slowly down. The first and last keys are the
    /// same, so the flipper ends where it began. Keys hold a position too, so each repeats the
    /// hinge.
    /// </summary>
    public static readonly Keyframe[] Flip =
    [
        new(0, FlipperHinge),
        new(0.1f, FlipperHinge, new(-78, 0, 0)),
        new(0.45f, FlipperHinge, new(-70, 0, 0)),
        new(1.2f, FlipperHinge),
    ];

    public static void SprungPlate(SceneObject piece) => piece.Solid(new(0, 0.08f, 0.3f), new(1.6f, 0.55f, 0.6f)).Show(mesh =>
    {
        mesh.Brackets(0.42f, 0, bumperZ: -0.01f, reachZ: 0.05f);
        mesh.Box(new(0, 0.03f, 0.06f), new(1.3f, 0.32f, 0.06f), Frame, 0.015f);
        mesh.StripedPlate(new(0, 0.06f, 0.55f), new(1.6f, 0.52f, 0.1f), 7);
        foreach (var x in (float[])[-0.47f, 0, 0.47f])
        {
            // Runs from z 0.08 to 0.51, so its ends are sunk in the frame, whose front is at 0.09,
            // and in the plate, whose back is at 0.5.
            mesh.Spring(new(x, 0.04f, 0.08f), 0.43f, 0.12f, 4);
            mesh.Cylinder(new(x, 0.04f, 0.08f), new(x, 0.04f, 0.5f), 0.04f, Bright, 6);
        }
    });

    public static void Buffers(SceneObject piece) => piece.Solid(new(0, 0.04f, 0.2f), new(1.6f, 0.52f, 0.62f)).Show(mesh =>
    {
        mesh.Brackets(0.42f, -0.03f, bumperZ: -0.12f, reachZ: 0);
        mesh.StripedPlate(new(0, 0.02f, 0), new(1.55f, 0.36f, 0.14f), 9);
        mesh.Mirror(() =>
        {
            mesh.Piston(new(0.48f, 0.02f, 0.05f), new(0.48f, 0.02f, 0.45f), 0.13f, Red);
            mesh.Tube([new(0, 0.25f, 0), new(0.3f, 0.28f, 0.08f), new(0.48f, 0.13f, 0.18f)], 0.02f, Black, 5);
            // The turn of 90 points the lathe's axis forwards, so heights in the profile become
            // distances ahead of z 0.43. The pad reaches back to 0.40 and hides the end of the
            // piston at 0.45.
            using (mesh.At(new(0.48f, 0.02f, 0.43f), new(90, 0, 0)))
                mesh.Lathe([new(0, -0.03f), new(0.28f, 0), new(0.29f, 0.06f), new(0.21f, 0.09f), new(0.11f, 0.11f), new(0, 0.115f)],
                    (band, _) => band switch { 2 => Yellow, 3 => Black, 4 => Bright, _ => Frame }, 16);
        });
        // Outside Mirror, as it already spans both sides. The hoses start inside it.
        mesh.Cylinder(new(-0.2f, 0.27f, 0), new(0.2f, 0.27f, 0), 0.08f, Plate, 10);
    });

    public static void Flipper(SceneObject piece)
    {
        piece.Solid(new(0, 0.04f, -0.1f), new(1.5f, 0.4f, 0.95f)).Show(mesh =>
        {
            mesh.Brackets(0.42f, 0.04f, bumperZ: -0.59f, reachZ: -0.36f);
            mesh.Cylinder(FlipperHinge with { X = -0.76f }, FlipperHinge with { X = 0.76f }, 0.06f, Plate);
            mesh.Mirror(() => mesh.Piston(new(0.25f, -0.02f, -0.6f), new(0.25f, -0.08f, -0.05f), 0.055f, Red));
        });
        AddMoving(piece, Flip).Show(mesh =>
        {
            // The downward slope is part of the model, so that an angle of zero in Flip means at
            // rest. It brings the tips of the tines about 0.16 below the mount.
            using var _ = mesh.At(default, new(22, 0, 0));
            mesh.Box(new(0, 0.03f, 0.3f), new(1.4f, 0.05f, 0.6f), Plate, 0.01f);
            mesh.StripedPlate(new(0, 0.13f, 0.02f), new(1.44f, 0.26f, 0.09f), 9);
            foreach (var x in Evenly.Divided(-0.66f, 0.66f, 5))
                using (mesh.At(new(x, 0, 0), new(0, -90, 0)))
                    mesh.Extrude(
                        [new(0.05f, 0), new(0.6f, -0.02f), new(0.88f, 0.05f), new(0.6f, 0.08f), new(0.05f, 0.12f)], 0.1f, Yellow, 0.008f);
        });
    }

    public static void DropShovel(SceneObject piece)
    {
        piece.Solid(new(0, 0.16f, 0), new(0.7f, 0.32f, 0.7f)).Show(mesh =>
        {
            mesh.StripedPlate(new(0, -0.01f, 0), new(0.74f, 0.12f, 0.66f), 5);
            mesh.Cylinder(BoomPivot with { X = -0.27f }, BoomPivot with { X = 0.27f }, 0.06f, Bright);
            mesh.Mirror(() =>
            {
                using (mesh.At(new(0.2f, 0, 0), new(0, -90, 0)))
                    mesh.Extrude([new(-0.28f, 0), new(0.28f, 0), new(0.09f, 0.36f), new(-0.09f, 0.36f)], 0.06f, Red, 0.012f);
            });
        });
        AddMoving(piece, Drop).Show(mesh =>
        {
            // The elbow is 0.16 above the straight line to the wrist, at z 2.6 * 0.55 = 1.43,
            // which gives the boom its bend.
            Vector3 elbow = new(0, 0.16f, BoomLength * 0.55f), wrist = new(0, 0, BoomLength);
            mesh.Beam(default, elbow, 0.18f, 0.17f, Yellow, 0.025f);
            mesh.Beam(elbow, wrist, 0.15f, 0.14f, Yellow, 0.025f);
            mesh.Cylinder(elbow with { X = -0.12f }, elbow with { X = 0.12f }, 0.12f, Black, 10);
            mesh.Piston(new(0, 0.14f, 0.15f), elbow + Space.Up * 0.14f, 0.05f, Black);
            mesh.Box(new(0, 0.04f, -0.27f), new(0.3f, 0.24f, 0.3f), Frame, 0.04f);
            // Holds until the end of the model, so all that follows is measured from the wrist.
            // Parts of the boom itself must come before it.
            using var _ = mesh.At(wrist);
            mesh.StripedPlate(new(0, 0, 0.1f), new(0.95f, 0.3f, 0.4f), 5);
            mesh.Blade([new(0.3f, -0.12f), new(0.34f, -0.3f), new(0.3f, -0.46f)], -0.47f, 0.47f, 0, _ => Plate);
            foreach (var x in Evenly.Divided(-0.39f, 0.39f, 4))
                mesh.Spike(new(x, -0.4f, 0.29f), new(x, -0.72f, 0.2f), 0.06f);
        });
    }

    static SceneObject AddMoving(SceneObject piece, Keyframe[] keys)
    {
        // Takes its pose from the first key, so that the part already stands where its animation
        // starts. Pass the same keys that EquipmentComponents plays, or it will jump.
        var part = piece.AddChild(MovingPart, keys[0].Position);
        part.Transform.LocalEulerAngles = keys[0].Angles;
        return part;
    }
}
