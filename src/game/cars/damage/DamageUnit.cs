namespace RustbowlRally.Game;

/// <summary>A panel of a car's body that can be dented and knocked off, and that remembers how it was.</summary>
sealed class DamageUnit
{
    const float LooseMass = 10;

    readonly Transform parent;
    readonly Vector3 localPosition;
    readonly Quaternion localRotation;

    public DamageUnit(MeshRenderer meshFilter, bool canBeDented)
    {
        Object = meshFilter.Object;
        (parent, localPosition, localRotation) = (Object.Transform.Parent!, Object.Transform.LocalPosition, Object.Transform.LocalRotation);
        Sheet = canBeDented ? new(meshFilter.OwnMesh()) : null;
    }

    public SceneObject Object { get; }

    /// <summary>None on a device too small for vertex work.</summary>
    public SheetMetal? Sheet { get; }

    /// <summary>Lets the panel fall from the car as a body of its own.</summary>
    public void ComeLoose()
    {
        Object.SetActiveRecursively(false);
        Object.Transform.SetParent(null);
        var body = MonoUtils.GetComponent<RigidBody>(Object, create: true)!;
        if (Object.Get<Collider>() is null)
        {
            var bounds = Object.Require<MeshRenderer>().Mesh.Bounds;
            Object.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
            body.Mass = LooseMass;
        }
        Object.SetActive(true);
    }

    public void PutAway()
    {
        Object.SetActive(false);
        Object.Get<RigidBody>()?.DestroyNow();
        Object.Get<Collider>()?.DestroyNow();
    }

    public void Reattach() => Object.Transform.SetParent(parent);

    public void Repair()
    {
        Sheet?.Straighten();
        Reattach();
        (Object.Transform.LocalPosition, Object.Transform.LocalRotation) = (localPosition, localRotation);
        parent.Object.SetActive(true);
        Object.SetActive(true);
    }
}
