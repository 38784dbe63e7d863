using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>The vertex shaders' inputs, by their locations.</summary>
enum VertexSlot : uint { Position, Normal, Uv, Colour }

static class VertexSlots
{
    /// <summary>Feeds the slot from the bound buffer. The stride and offset are in bytes.</summary>
    public static void Feed(this VertexSlot slot, int floats, int stride = 0, int offset = 0)
    {
        Rlgl.SetVertexAttribute((uint)slot, floats, Gl.Float, false, stride, offset);
        Rlgl.EnableVertexAttribute((uint)slot);
    }
}
