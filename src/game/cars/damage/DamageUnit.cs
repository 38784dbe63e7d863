namespace RustbowlRally.Game;

/// <summary>A panel of a car's body that can be dented and knocked off, and that remembers how it was.</summary>
sealed class DamageUnit
{
    const float LooseMass = 10;

    /// <summary>How a panel is flung: upwards and aside in m/s, and its tumble in radians a second.</summary>
    const float TossUp = 8, TossAside = 3, Tumble = 5;

    readonly Transform parent;
    readonly Vector3 localPosition;
    readonly Quaternion localRotation;

    public DamageUnit(SceneObject panel)
    {
        Object = panel;
        (parent, localPosition, localRotation) = (Object.Transform.Parent!, Object.Transform.LocalPosition, Object.Transform.LocalRotation);
    }

    public SceneObject Object { get; }

    /// <summary>None on a device too small for vertex work.</summary>
    public SheetMetal? Sheet { get; set; }

    /// <summary>Flings the panel from the car as a body of its own.</summary>
    public void ComeLoose(RigidBody car)
    {
        Object.SetActiveRecursively(false);
        Object.Transform.SetParent(null);
        var bounds = Object.Require<MeshRenderer>().Mesh.Bounds;
        if (Object.Get<Collider>() is null)
            Object.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });

        // It starts out inside the car's hull.
        var body = Object.Add(new RigidBody { Mass = LooseMass, CentreOfMass = bounds.Centre, PassesThrough = car });
        Object.SetActive(true);
        body.Velocity = (Chance.Direction().Plan().Unit() * TossAside).AtHeight(TossUp);
        body.AngularVelocity = Chance.Direction() * Tumble;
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
