namespace RustbowlRally.Game;

/// <summary>The idle copies of one template.</summary>
public sealed class GameObjectPool(Template mPrefab) : ObjectPool<SceneObject>
{
    protected override SceneObject newObject() => mPrefab.Create();

    /// <summary>A rocket can still land between the clearing of the pools and the scene switch, which then destroys it.</summary>
    protected override bool IsUsable(SceneObject item) => item.Exists();
}
