namespace RustbowlRally.Engine;

/// <summary>A recipe for an object tree. Each copy is built and wired whole before any of its hooks run.</summary>
/// <param name="build">Furnishes the copy's root, which it is given empty.</param>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>A copy with the template's own pose, taken as local to <paramref name="parent"/>.</summary>
    public SceneObject Create(Transform? parent = null)
    {
        using var scope = World.Building();
        var root = new SceneObject(name + "(Clone)", parent);
        build(root);
        return root;
    }

    public SceneObject Create(Vector3 position, Quaternion rotation)
    {
        using var scope = World.Building();
        var root = Create();
        (root.Transform.Position, root.Transform.Rotation) = (position, rotation);
        return root;
    }
}
