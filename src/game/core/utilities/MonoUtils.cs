namespace RustbowlRally.Game;

/// <summary>The operations on scene objects that many components share.</summary>
public static class MonoUtils
{
    /// <summary>The car, or other body, that a part belongs to.</summary>
    public static SceneObject? fetchRigidbodyObjectFromParent(SceneObject child) => child.GetInParents<RigidBody>()?.Object;

    /// <summary>The name of the car's driver; null for anything that is not a car.</summary>
    public static string? getCarName(SceneObject? car) => car.Exists() ? car.Get<GameCarFightData>()?.DriverName : null;

    public static void setLayerRecursively(SceneObject obj, int layer)
    {
        obj.Layer = layer;
        for (var i = 0; i < obj.Transform.Children.Count; i++)
            setLayerRecursively(obj.Transform.Children[i].Object, layer);
    }

    public static SceneObject CreateEmptyGameObject(string name, string tag, int layer) => new(name) { Tag = tag, Layer = layer };

    /// <summary>Leaves out reflections on a low-memory device, for every object that shares this one's materials.</summary>
    public static void SetRendererCubemap(SceneObject dynamicObject)
    {
        foreach (var renderer in dynamicObject.GetAllInChildren<MeshRenderer>())
            renderer.Material.SetFloat(Material.Reflects, GetEnbaleCubemapValue());
    }

    /// <summary>The object's component of that kind. A missing one is added if <paramref name="create"/> says so.</summary>
    public static T? GetComponent<T>(SceneObject obj, bool create) where T : Component, new() =>
        obj.Get<T>() ?? (create ? obj.Add<T>() : null);

    static float GetEnbaleCubemapValue() => GlobalManager.LowDevice ? 0 : 1;
}
