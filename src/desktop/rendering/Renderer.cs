/*
 * Draws one picture per call: the world in passes, then the interface over it. DrawWorld sorts the
 * visible things into queues and empties these in a fixed order, changing depth and blend state
 * between them. Quads from both passes gather in one shared list, which must be flushed before the
 * state or the matrix changes. When the lighting is a new one, OpenScene first frees the old
 * scene's resources and draws rehearsal pictures, which the real picture then covers.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>Draws the running world through its main camera, at <see cref="App.ScreenSize"/>. It needs an open window.</summary>
public sealed unsafe class Renderer
{
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly HandOvers handOvers;
    readonly MeshPainter meshes;
    readonly QuadPainter quads;
    readonly DrawQueue paving = new(), ground = new(), solid = new(), sky = new(), blended = new();
    Lighting? rehearsed;

    /// <summary>A scene's first picture is drawn once beforehand, with nothing left out and the <see cref="StandIns"/> added.</summary>
    bool isRehearsal;

    public Renderer(Quality quality)
    {
        textures = new(texture => new(texture, quality), isPinned: texture => texture.IsPinned);
        handOvers = new(quality);
        (meshes, quads) = (new(textures, handOvers), new(textures));
        // Set once for good; the passes only turn blending on and off.
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    public bool ShowsMarkers { get; set; }

    public void Draw()
    {
        var camera = Camera.Main;
        // A change of lighting is what marks a new scene.
        if (rehearsed != Lighting.Current)
            OpenScene(camera);
        DrawPicture(camera);
        meshes.FreeIdle();
        textures.FreeIdle();
    }

    /// <summary>The one moment at which a pause goes unseen, so all that is slow is done here.</summary>
    void OpenScene(Camera? camera)
    {
        textures.FreeAll();
        meshes.FreeAll();
        handOvers.PushOutOld();
        Housekeeping.KeepTidy();
        (rehearsed, isRehearsal) = (Lighting.Current, true);
        // The interface goes first, alone, so that its rubbish is gone before the world's meshes take their room.
        DrawPicture(camera: null);
        DrawPicture(camera);
        isRehearsal = false;
        Housekeeping.ReturnMemory();
    }

    void DrawPicture(Camera? camera)
    {
        var (width, height) = App.ScreenSize;
        var background = (camera?.Background ?? Colour.Black).Packed;
        Rlgl.Viewport(0, 0, width, height);
        // The depth buffer is cleared only while it can be written, and DrawWorld leaves it
        // locked.
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)background, (byte)(background >> 8), (byte)(background >> 16), byte.MaxValue);
        Rlgl.ClearScreenBuffers();
        if (camera is not null)
        {
            DrawWorld(camera);
            // These quads are not flushed here but with the interface's below, so they lie beneath
            // it and use the same pixel coordinates.
            Paint(QuadPass.Lens, camera);
        }
        Paint(QuadPass.Screen, camera);
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        // Turns pixels into clip space, with the origin at the lower left: at a width of 1280, x =
        // 0 becomes -1, 640 becomes 0 and 1280 becomes 1.
        quads.Flush(Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0));
    }

    void DrawWorld(Camera camera)
    {
        var view = new View(camera);
        Enqueue(view);
        meshes.Begin(view);

        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        // The ground has the most pixels for the fewest vertices: it keeps the device busy while the rest is being set up.
        Draw(paving, camera, view);
        Draw(ground, camera, view);
        handOvers.Now();
        Draw(solid, camera, view);
        Rehearse(StandIns.Solid, camera);
        // From here on things are still hidden by what is nearer, but hide nothing themselves.
        // Drawn after the solid things, the sky is shaded only where they left it uncovered.
        Rlgl.DisableDepthMask();
        Draw(sky, camera, view);

        Rlgl.EnableColorBlend();
        Gl.Enable(Gl.PolygonOffsetFill);
        // Pulls decals slightly towards the eye, or they would flicker against the surface they
        // lie on. They are flushed before the offset is turned off, since it acts when they are
        // drawn, not when they are added.
        Gl.PolygonOffset(-1, -4);
        Paint(QuadPass.Decals, camera);
        quads.Flush(view.ToClip);
        Gl.Disable(Gl.PolygonOffsetFill);
        Rehearse(StandIns.Blended, camera);
        RehearseQuads();
        Draw(blended, camera, view);

        if (!ShowsMarkers)
            return;
        Rlgl.DisableDepthTest();
        new MarkerPainter(quads.List, view.Eye).Paint(Markers.Collect());
        quads.Flush(view.ToClip);
    }

    /// <summary>Solid things go near to far, so that what is hidden is never shaded; blended ones far to near.</summary>
    void Enqueue(in View view)
    {
        var (renderers, painters) = (MeshRenderer.All, QuadRenderer.All);
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            var (material, bounds) = (renderer.Material, renderer.Bounds);
            // Measured to the nearest point of the bounds, so a long wall beside the eye counts as
            // near though its centre is far off. Blended things are ranked by their centre
            // instead.
            var distance = Vector3.Distance(bounds.NearestTo(view.Eye), view.Eye);
            // Comes before the culling below, so that things out of view are uploaded too.
            meshes.Keep(renderer);
            // The lowest rank puts a sky ahead of all else in its queue, and it skips the tests
            // for distance and view. Blended things have negated distances: one 30 m away ranks
            // -30, and is drawn before one at -5.
            if (material.Shading == Shading.Sky)
                (material.Blend == Blend.Opaque ? sky : blended).Add(renderer, float.NegativeInfinity);
            else if (!isRehearsal && (distance > renderer.DrawDistance || !view.Sees(bounds)))
                continue;
            else if (material.Blend != Blend.Opaque)
                blended.Add(renderer, -Vector3.Distance(bounds.Centre, view.Eye));
            else if (material is { Shading: Shading.Ground, Texture: not null })
                (material.IsPaving ? paving : ground).Add(renderer, distance);
            else
                solid.Add(renderer, distance);
        }
        for (var i = 0; i < painters.Count; i++)
            if (painters[i].Pass == QuadPass.World)
                blended.Add(painters[i], -Vector3.Distance(painters[i].Transform.Position, view.Eye));
    }

    /// <summary>
    /// Quads pile up until a mesh comes, and are flushed before it, to keep the order of the queue:
    /// quad, quad, mesh, quad makes two flushes, the last after the loop.
    /// </summary>
    void Draw(DrawQueue queue, Camera camera, in View view)
    {
        while (queue.Next() is { } item)
        {
            if (item is QuadRenderer painter)
            {
                painter.Paint(quads.List, camera);
                continue;
            }
            var renderer = (MeshRenderer)item;
            quads.Flush(view.ToClip);
            meshes.Draw(renderer.Mesh, renderer.Material, renderer.Transform, renderer.IsLightmapped);
        }
        quads.Flush(view.ToClip);
    }

    /// <summary>
    /// Only adds to the list, so the caller must set the state it wants and flush.
    /// </summary>
    void Paint(QuadPass pass, Camera? camera)
    {
        var painters = QuadRenderer.All;
        for (var i = 0; i < painters.Count; i++)
            if (painters[i].Pass == pass)
                painters[i].Paint(quads.List, camera);
        RehearseQuads();
    }

    /// <summary>
    /// Draws at once, unlike RehearseQuads, so the state of the pass must be set already: a driver
    /// may compile anew for another blend state.
    /// </summary>
    void Rehearse(Material[] materials, Camera camera)
    {
        if (isRehearsal)
            foreach (var material in materials)
                meshes.Draw(StandIns.Mesh, material, camera.Transform, isLightmapped: false);
    }

    void RehearseQuads()
    {
        if (isRehearsal)
            StandIns.AddQuads(quads.List);
    }
}
