/*
 * Builds three objects under one root: the crown to pick up, a translucent ghost of it, and the
 * goal. Build hangs models and beams on them, then joins them through a KingCup on the root. The
 * meshes are made at first use and kept in static properties, so later builds share them.
 */
using RustbowlRally.Content.Effects;

namespace RustbowlRally.Content.PickUps;

/// <summary>The king's crown, the ghost that announces it, and the mark of where it must go.</summary>
static class Crown
{
    const float BeamHeight = 70;

    /// <summary>The crown counts as delivered within this many metres.</summary>
    const float GoalRadius = 3;

    static readonly Material Ghost = new(Shading.Unlit) { Blend = Blend.Alpha, Colour = new(1, 1, 1, 0.4f) };
    /// <summary>
    /// Double-sided, so that the fence also shows from inside its ring.
    /// </summary>
    static readonly Material Curtain = new(Shading.Unlit) { Blend = Blend.Alpha, DoubleSided = true };

    static Mesh Model => field ??= Glowing.Model(mesh => PickUpModels.Crown(mesh, Palette.Yellow));
    static Mesh Arrow => field ??= Glowing.Model(mesh => PickUpModels.Arrow(mesh, Palette.Goal));

    /// <summary>
    /// Alpha falls to 0 at the top row, 2.2 up, so the fence fades out; below that it alternates
    /// between 0.7 and 0.4 from side to side, which gives upright stripes.
    /// </summary>
    static Mesh Fence => field ??= MeshBuilder.Make(mesh => mesh.Lathe(
        [new(GoalRadius, -2.5f), new(GoalRadius, 0), new(GoalRadius, 2.2f)],
        (row, side) => Palette.Goal with { A = row == 2 ? 0 : side % 2 == 0 ? 0.7f : 0.4f }, 32, Smoothing.All));

    public static void Build(SceneObject root)
    {
        var crown = root.AddChild("trigger");
        var model = crown.AddChild("Model");
        model.Add<ShrinkWhenCarried>();
        model.AddTurning(Model, Glowing.Solid, height: 0.2f);
        crown.AddParticles("Glitter", Space.Up * 0.7f, Particles.Glitter with { Follows = true });
        crown.AddChild("Beam", Space.Up * 0.6f).Add(new Halo(Palette.Yellow with { A = 0.85f }, radius: 0.9f, BeamHeight));

        var ghost = root.AddChild("preKingCup");
        ghost.AddTurning(Model, Ghost, height: 0.2f);
        ghost.AddChild("Beam", -Space.Up).Add(new Halo(Colour.Hex(0xFFF0C8, 0.6f), radius: 0.6f, BeamHeight));

        var goal = root.AddChild("destinationObject");
        goal.Add(new MeshRenderer(Fence, Curtain));
        goal.AddTurning(Arrow, Glowing.Solid, height: 1.6f, bob: 0.4f);
        goal.AddChild("Beam", Space.Up * 2).Add(new Halo(Palette.Goal with { A = 0.85f }, radius: 1.2f, BeamHeight));

        crown.Add(new BoxCollider { IsTrigger = true });
        // The KingCup is created first, as it needs all three objects, and the trigger then gets a
        // reference back to it.
        crown.Add(new KingCupTrigger { kingCup = root.Add(new KingCup { trigger = crown, preKingCup = ghost, destinationObject = goal }) });
    }
}
