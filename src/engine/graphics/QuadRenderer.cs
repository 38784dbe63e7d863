namespace RustbowlRally.Engine;

/// <summary>When a component's quads are drawn, and in which space.</summary>
public enum QuadPass
{
    /// <summary>In the world, lying on the ground, under all other blended things: tyre marks.</summary>
    Decals,

    /// <summary>In the world, far to near, hidden by whatever is solid: particles, names over cars.</summary>
    World,

    /// <summary>In pixels from the bottom left, over the world: lens flares.</summary>
    Lens,

    /// <summary>In pixels from the bottom left, over everything: the interface.</summary>
    Screen,
}

/// <summary>A component that makes its own quads for every picture.</summary>
public abstract class QuadRenderer : Visible<QuadRenderer>
{
    public abstract QuadPass Pass { get; }

    /// <summary>Adds the quads. A scene with no camera has only its <see cref="QuadPass.Screen"/> pass painted.</summary>
    public abstract void Paint(DrawList list, Camera? camera);
}
