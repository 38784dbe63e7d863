using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>
/// A software rasteriser works out vertices on our thread and pixels on its own, but waits for the whole picture unless it
/// is told to begin. Handing the picture over in parts saves a third of the frame. A graphics card needs none of this.
/// </summary>
sealed unsafe class HandOvers(Quality quality)
{
    const int TrianglesToAPart = 14_000;

    /// <summary>Each part that waits takes megabytes, and running further ahead than this gains no time.</summary>
    const int MostWaiting = 4;

    readonly Queue<nint> waiting = new(MostWaiting);
    int heldBack;

    public void Count(int triangles)
    {
        heldBack += triangles;
        if (heldBack >= TrianglesToAPart)
            Now();
    }

    public void Now()
    {
        heldBack = 0;
        if (!quality.IsSoftware)
            return;
        waiting.Enqueue(Gl.FenceSync(Gl.CommandsComplete, 0));
        Gl.Flush();
        if (waiting.Count < MostWaiting)
            return;
        var oldest = waiting.Dequeue();
        Gl.ClientWaitSync(oldest, 0, ulong.MaxValue);
        Gl.DeleteSync(oldest);
    }

    /// <summary>The rasteriser holds on to all that a part used until another part takes its place, which these empty ones do.</summary>
    public void PushOutOld()
    {
        for (var part = 0; part < 3 * MostWaiting; part++)
        {
            Rlgl.ClearScreenBuffers();
            Now();
        }
    }
}
