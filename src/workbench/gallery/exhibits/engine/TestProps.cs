/*
 * Builds the objects that the renderer's shots look at, from meshes, materials and textures made
 * in code. Axes stands alone for the shot that checks directions, while Balls, Effects and Flare
 * furnish TestYard, which passes in its ground height and its test for a hidden flare. Place puts
 * a mesh and a material on a new object, and Spot draws the soft round pictures used for smoke,
 * flares and shadows. The ball mesh and those pictures are made once and shared.
 */
using SkiaSharp;

namespace RustbowlRally.Workbench;

/// <summary>The things that stand about in the renderer's own shots.</summary>
static class TestProps
{
    static readonly Texture Blob = Spot(Colour.White, core: 0.1f), Shadow = Spot(Colour.Hex(0, 0.6f), core: 0.25f);
    static readonly Mesh Ball = MeshBuilder.Make(mesh => mesh.Ellipsoid(default, Vector3.One, Colour.White, sides: 24));

    public static Texture Lettering { get; } = Pictures.Draw(512, 128, canvas =>
    {
        using var font = new SKFont(Typefaces.Bold, 80);
        using var paint = new SKPaint { Color = Colour.Hex(0xF4B223).ToSkia(), IsAntialias = true };
        canvas.DrawText("RED = RIGHT", 256, 92, SKTextAlign.Center, font, paint);
    });

    /// <summary>Seen from behind, red x points right, green y up and blue z away, and the sign reads forwards.</summary>
    public static void Axes()
    {
        var arrows = MeshBuilder.Make(mesh =>
        {
            foreach (var axis in new[] { Space.Right, Space.Up, Space.Forward })
            {
                // Turns the direction into its colour: right, which is (1, 0, 0), becomes (0.9,
                // 0.15, 0.15).
                var colour = Colour.From(new(axis * 0.75f + new Vector3(0.15f), 1));
                mesh.Cylinder(default, axis * 2.2f, 0.12f, colour, sides: 12);
                // The head starts where the shaft ends, at 2.2, and narrows to a point at 3.
                mesh.Cylinder(axis * 2.2f, axis * 3, 0.3f, colour, sides: 12, endRadius: 0);
            }
        });
        Place("Axes", new(0, 0.4f, 0), arrows, new(Shading.Matte));
        var sign = MeshBuilder.Make(mesh => mesh.Sign(default, Space.Right * 2, Space.Up * 0.5f, Rect.Whole, Colour.White));
        Place("Sign", new(-2.3f, 1.6f, 0), sign, new(Shading.Unlit) { Texture = Lettering, Blend = Blend.Alpha, Colour = Colour.Black });
    }

    /// <summary>Painted balls from the shade out into the sun, each over its own shadow. The last is mirrored, and hovers.</summary>
    public static void Balls(Func<Vector2, float> heightAt)
    {
        // One material serves the five balls, and their colours lie in the meshes instead. A
        // change to it therefore shows on them all, unless a ball is first given its own.
        var paint = new Material(Shading.Glossy);
        uint[] colours = [0xC8281E, 0xC8281E, 0xF4B223, 0x16181C, 0x2F6FC8];
        SceneObject ball = null!;
        foreach (var (i, colour) in colours.Index())
        {
            // Steps to the right and towards the viewer: the first ball stands at (-6.5, -4) and
            // the last at (4.7, -7.2).
            var plan = new Vector2(-6.5f + 2.8f * i, -4 - 0.8f * i);
            // The ball's radius is 1, so a centre 1 above the ground makes it touch just below its
            // middle.
            ball = Place("Ball", plan.AtHeight(heightAt(plan) + 1), MeshBuilder.Make(mesh => mesh.Add(Ball, Colour.Hex(colour))), paint);
            // Hangs 0.1 above the ball's lowest point and is turned 90 degrees to project straight
            // down. As a child it moves with the ball.
            ball.AddChild("Shadow", -Space.Up * 0.9f).Add(new Projector { Texture = Shadow, OrthographicSize = 1.5f })
                .Transform.LocalEulerAngles = new(90, 0, 0);
        }
        // After the loop this is the last ball placed. The negative x mirrors it, which reverses
        // the winding of its triangles, and 0.6 flattens it.
        ball.Transform.LocalScale = new(-1, 0.6f, 1);
        ball.Transform.Position += Space.Up;
    }

    /// <summary>A shield, a turning pane of tinted glass, and a fire with its smoke.</summary>
    public static void Effects()
    {
        Place("Shield", new(9, 1.2f, -2), Ball, new(Shading.Rim) { Blend = Blend.Additive, Colour = Colour.Hex(0x3FD0E0) })
            .Transform.LocalScale = new(1.6f);
        var pane = MeshBuilder.Make(mesh => mesh.Sign(default, Space.Right * 1.5f, Space.Up, Rect.Whole, Colour.White));
        var glass = new Material(Shading.Matte) { Blend = Blend.Alpha, DoubleSided = true, Colour = Colour.Hex(0x6CBF3A, 0.6f) };
        // The position is left at default because the animation's keys carry it. Both keys hold
        // the same place, and a full turn of 360 degrees ends as it began, so the loop shows no
        // jump.
        Place("Pane", default, pane, glass)
            .Add(new Animation { Keys = [new(0, new(5, 1.5f, 1)), new(5, new(5, 1.5f, 1), new(0, 360, 0))], Loops = true });
        // Alpha goes from 0 to 0.6 and back to 0, so a puff neither pops up nor vanishes at a
        // stroke.
        var smoke = new ParticleStyle
        {
            Texture = Blob,
            Colours = [Colour.Hex(0x302820, 0), Colour.Hex(0x302820, 0.6f), Colour.Hex(0x807870, 0)],
            Life = 2,
            Size = (1, 1.6f),
            Growth = 2.5f,
            Rate = 16,
            Speed = (2, 3.5f),
            Scatter = 0.25f,
        };
        var fire = new SceneObject("Fire");
        fire.Transform.Position = new(-3, 0.4f, 2);
        fire.Add(new ParticleEmitter(smoke));
        Colour[] flame = [Colour.Hex(0xFFA030), Colour.Hex(0xFF3000, 0)];
        // Copies the smoke's style and changes four settings, so a new size, rate, speed or
        // scatter for the smoke changes the flame as well.
        fire.Add(new ParticleEmitter(smoke with { Blend = Blend.Additive, Colours = flame, Life = 0.7f, Growth = 0.5f }));
    }

    /// <summary>
    /// The caller decides what hides the flare, so nothing here needs to know the scene's blocks.
    /// </summary>
    public static void Flare(Vector3 position, Func<Vector3, Vector3, bool> isHidden) => new SceneObject("Flare").Add(new LensFlare
    {
        Elements =
        [
            new(Blob, 0, 0.3f, Colour.Hex(0xFFE8C0)),
            new(Blob, 0.8f, 0.06f, Colour.Hex(0x80FFA0, 0.4f)),
            new(Blob, 1.6f, 0.14f, Colour.Hex(0xFF9060, 0.4f)),
        ],
        IsHidden = isHidden,
    }).Transform.Position = position;

    /// <summary>
    /// Full strength out to the core, then a smooth fall to nothing at 0.5, the middle of each
    /// edge, so the corners stay clear.
    /// </summary>
    static Texture Spot(Colour colour, float core) =>
        Pictures.Compute(64, 64, uv => colour with { A = colour.A * Maths.Smooth(0.5f, core, (uv - new Vector2(0.5f)).Length()) });

    /// <summary>
    /// Returns the object so that callers can scale it or add more to it.
    /// </summary>
    static SceneObject Place(string name, Vector3 position, Mesh mesh, Material material)
    {
        var placed = new SceneObject(name);
        placed.Transform.Position = position;
        placed.Add(new MeshRenderer(mesh, material));
        return placed;
    }
}
