namespace RustbowlRally.Tests;

/// <summary>Keeps what the physics tells its object.</summary>
sealed class Witness : Component
{
    public List<(SceneObject Other, Vector3 Velocity, ContactPoint[] Points)> Contacts { get; } = [];

    /// <summary>"+Name" for each entering and "-Name" for each leaving.</summary>
    public List<string> Visits { get; } = [];

    /// <summary>A weightless body of 10 kg with a one-metre box on the same object.</summary>
    public static RigidBody Crate(Vector3 position, Vector3 velocity = default)
    {
        var crate = new SceneObject("Crate");
        crate.Transform.Position = position;
        crate.Add<BoxCollider>();
        return crate.Add(new RigidBody { Mass = 10, HasGravity = false, Velocity = velocity });
    }

    protected override void OnContact(Contact contact) => Contacts.Add((contact.OtherObject, contact.RelativeVelocity, [.. contact.Points]));

    protected override void OnTriggerEntered(Collider other) => Visits.Add($"+{other.Object.Name}");

    protected override void OnTriggerLeft(Collider other) => Visits.Add($"-{other.Object.Name}");
}
