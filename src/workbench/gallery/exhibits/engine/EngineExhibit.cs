/*
 * Shows the renderer's features one shot at a time, mostly over the scene that TestYard builds. A
 * shot's own action sets the scene, and its panes then run in turn over that same scene, so a
 * change made for one pane carries on into the next. The order of panes therefore matters: in the
 * gloss shot the first one sets the camera for the rest, and the third has to undo what the second
 * did. Night starts from the yard too, and takes its daylight away.
 */
namespace RustbowlRally.Workbench;

/// <summary>Every feature of the renderer, shown in the <see cref="TestYard"/>.</summary>
sealed class EngineExhibit : IExhibit
{
    static readonly Vector3 Overlook = new(3, 7, -20), Middle = new(0, 2.5f, 2);

    public IEnumerable<Piece> Pieces() =>
    [
        new Shot("engine-yard", run =>
        {
            TestYard.Build();
            Studio.Look(Overlook, Middle, 50);
            run.Seconds(2);
        }),
        new Shot("engine-axes", _ =>
        {
            Studio.Daylight(yaw: 30);
            Studio.Floor();
            TestProps.Axes();
            Studio.Look(new(1.5f, 3.5f, -8), new(0.5f, 1.3f, 0));
        }),
        new Shot("engine-gloss", _ => TestYard.Build())
        {
            Panes = Pane.Grid(2, Balls, WithoutHighlights, WithoutReflection, _ => PutOutLights()),
        },
        new Shot("engine-spot", _ => Night()),
        new Shot("engine-flare", _ => TestYard.Build()) { Panes = Pane.Grid(2, run => FaceSun(run, z: 3), run => FaceSun(run, z: 8)) },
        new Shot("engine-viewport", _ => TestYard.Build()) { Panes = Pane.Grid(2, _ => Shift(0, 0), _ => Shift(0.2f, 0.15f)) },
        new Shot("engine-changes", _ => TestYard.Build()) { Panes = Pane.Grid(2, Balls, Change) },
        new Shot("engine-markers", _ =>
        {
            TestYard.Build();
            new SceneObject("Markers").Add<SampleMarkers>();
            new SceneObject("Overlay").Add<SampleOverlay>();
            Studio.Look(Overlook, Middle, 50);
        }) { ShowsMarkers = true },
    ];

    /// <summary>
    /// Searched afresh at each use, and the balls are told from the rest of the yard by their
    /// glossy shading. First and ElementAt rely on the order of MeshRenderer.All.
    /// </summary>
    static IEnumerable<MeshRenderer> Glossy => MeshRenderer.All.Where(renderer => renderer.Material.Shading == Shading.Glossy);

    static void Balls(GameRun run) => Studio.Look(new(-1, 3.5f, -14), new(-1, 0.9f, -4), 42);

    static void WithoutHighlights(GameRun run) => Lighting.ShaderLevelLimit = Lighting.HighlightLevel - 1;

    static void WithoutReflection(GameRun run)
    {
        // Lets the highlights back in after the pane before, so that the reflection alone is
        // missing here.
        Lighting.ShaderLevelLimit = Lighting.HighlightLevel;
        // TestProps.Balls hands one material to its five balls, which is why the first is enough.
        Glossy.First().Material.SetFloat(Material.Reflects, 0);
    }

    static void PutOutLights()
    {
        // ToList makes a copy to walk, since destroying a light may change Light.All under the
        // loop.
        foreach (var light in Light.All.ToList())
            light.Object.DestroyNow();
    }

    /// <summary>One ball is dented and another repainted, and the rest stay as they were; the ground's picture is rewritten.</summary>
    static void Change(GameRun run)
    {
        // The balls share more than they seem to, so this one asks for a mesh of its own before
        // its points are moved, as the next does for its material.
        var dented = Glossy.ElementAt(1).OwnMesh();
        // The ref writes straight into the mesh's positions. Each point moves along its line from
        // the centre: where the noise is 0.5 the factor is 0.8.
        foreach (ref var position in dented.Positions.AsSpan())
            position *= 0.5f + 0.6f * Noise.Value(2 * position);
        dented.Reshape();
        Glossy.ElementAt(2).OwnMaterial().Colour = Colour.Hex(0x30FF60);
        var ground = SceneObject.Find("Ground")!.Require<MeshRenderer>().Material.Texture!;
        // The ground's picture is 128 by 128, so the circle falls in its middle, and shows again
        // wherever the picture repeats.
        ground.DrawOver(canvas => canvas.DrawCircle(64, 64, 30, new() { Color = Colour.Hex(0x504030).ToSkia() }));
    }

    static void Night()
    {
        // Has to come first, because Build sets the lightmap, the fog and the sun that the next
        // steps remove.
        TestYard.Build();
        PutOutLights();
        (Lighting.Current.Lightmap, Lighting.Current.Fog) = (null, false);
        Lighting.Current.Ambient = (Colour.Hex(0x242C44), Colour.Hex(0x101014));
        SceneObject.Find("Sky")!.Require<MeshRenderer>().Material.Colour = Colour.Hex(0x202848);
        foreach (var (x, colour) in new[] { (-3, Colour.Hex(0xFFD090)), (4, Colour.Hex(0x70B0FF)) })
        {
            var lamp = new Light { Kind = LightKind.Spot, Colour = colour, Intensity = 3, Range = 30, SpotAngle = 55 };
            new SceneObject("Lamp").Add(lamp);
            // Placed before it is turned, as LookAt works from where the lamp stands. Aiming 6
            // ahead and 9 down tilts it about 56 degrees below the level.
            lamp.Transform.Position = new(x, 9, -9);
            lamp.Transform.LookAt(new(x, 0, -3));
        }
        Studio.Look(Overlook, Middle, 50);
    }

    /// <summary>
    /// From z = 3 the way to the sun passes the tower; from z = 8 it runs into it, where the shadow
    /// reaches about 5.85, above the eye at 2, so the flare is hidden.
    /// </summary>
    static void FaceSun(GameRun run, float z)
    {
        var eye = new Vector3(-5, 2, z);
        Studio.Look(eye, eye + TestYard.ToSun + new Vector3(0, -0.25f, -0.2f), 70);
        run.Seconds(1);
    }

    /// <summary>
    /// The viewport keeps its full size and just its origin moves, so a shift of 0.2 takes its far
    /// side to 1.2.
    /// </summary>
    static void Shift(float x, float y) => Studio.Look(Overlook, Middle, 70).Viewport = new(x, y, 1, 1);

    sealed class SampleMarkers : Component
    {
        /// <summary>
        /// The line runs between the points that the box and the sphere are placed at.
        /// </summary>
        protected override void OnDrawMarkers()
        {
            Markers.Box(new(-4, 2, -4), new(3, 4, 2), Colour.Hex(0xFF3030));
            Markers.Sphere(new(5, 3, -4), 2, Colour.Hex(0x30FF60));
            Markers.Line(new(-4, 2, -4), new(5, 3, -4), Colour.Hex(0x30C0FF));
        }
    }

    /// <summary>In the bottom left corner: a plain plate, a picture on it, and the same picture clipped to its lower half.</summary>
    sealed class SampleOverlay : QuadRenderer
    {
        public override QuadPass Pass => QuadPass.Screen;

        public override void Paint(DrawList list, Camera? camera)
        {
            // No texture for the plate, which goes in first so that the pictures lie over it.
            list.Use(null);
            list.Add(new(300, 70, 0), Space.Right * 280, Space.Up * 50, Rect.Whole, Colour.Hex(0x1B1D22, 0.8f));
            list.Use(TestProps.Lettering);
            list.Add(new(160, 70, 0), Space.Right * 128, Space.Up * 32, Rect.Whole, Colour.White);
            // The picture is centred on a height of 70, so a clip that ends at 70 cuts it through
            // the middle.
            list.Use(TestProps.Lettering, clip: new Rect(0, 0, 600, 70));
            list.Add(new(440, 70, 0), Space.Right * 128, Space.Up * 32, Rect.Whole, Colour.White);
        }
    }
}
