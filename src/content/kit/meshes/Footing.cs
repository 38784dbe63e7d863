namespace RustbowlRally.Content;

/// <summary>Where a prop stands and which way its z axis points: one frame for all the builders that its parts go into.</summary>
public readonly record struct Footing(Vector3 Position, float Yaw = 0)
{
    /// <summary>The world point that lies so far to the right, up and forward.</summary>
    public Vector3 this[float x, float y, float z] => Position + Space.Euler(0, Yaw, 0).Rotate(new(x, y, z));

    public static Footing Facing(Vector3 position, Vector3 target) => new(position, Space.Facing(target - position).ToEuler().Y);

    public Footing Moved(float x, float y, float z, float turn = 0) => new(this[x, y, z], Yaw + turn);

    public Footing Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public MeshBuilder.Placement On(MeshBuilder mesh) => mesh.At(Position, new(0, Yaw, 0));
}
