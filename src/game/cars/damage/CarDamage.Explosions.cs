using static TarvoTool.Vector3Unitls;

namespace RustbowlRally.Game;

public sealed partial class CarDamage
{
    /// <summary>A blast that would leave less life than this destroys the car.</summary>
    const float SliverOfLife = 2;

    static readonly Vector3[] BlastDirections =
    [
        Space.Up, -Space.Up, -Space.Right, Space.Right, -Space.Forward, Space.Forward,
        LeftDownBack, LeftDownForward, LeftUpBack, LeftUpForward, RightDownBack, RightDownForward, RightUpBack, RightUpForward,
    ];

    /// <summary>An explosion at <paramref name="point"/> reaches this car. Every damage unit takes the whole damage.</summary>
    /// <param name="otherCar">The car to blame. With none the blast only dents.</param>
    /// <param name="radius">How far from the point the blast strikes the bodywork.</param>
    /// <param name="force">How deep it dents.</param>
    public void OnExplosionCollision(
        SceneObject? otherCar, WeaponType weaponType, float totalDamage, Vector3 point, float radius, float force)
    {
        var outwards = (Transform.Position - point).Unit();
        if (!CanBeHurt || (outwards * force).Length() < minForce)
            return;

        Span<Vector3> field = stackalloc Vector3[BlastDirections.Length + 1];
        for (var i = 0; i < BlastDirections.Length; i++)
            field[i] = point + BlastDirections[i] * radius;
        field[^1] = point + outwards * radius;

        mDamageBuffers.Clear();
        var dent = DentOf(outwards * force, isCapped: true);
        foreach (var unit in meshFilters)
        {
            if (!IsExposed(unit))
                continue;
            DeformMesh(unit, field, dent);
            if (otherCar.Exists())
                mDamageBuffers.Add(new(otherCar, unit));
        }

        if (MathF.Abs(totalDamage - mGameCarFightData.mLife) < SliverOfLife)
            totalDamage = mGameCarFightData.mLife + 0.1f;
        caculateExplosionDamage(weaponType, totalDamage);
        body.CentreOfMass = Require<CarDynamics>().centreOfMass.LocalPosition;
    }

    void caculateExplosionDamage(WeaponType weaponType, float allDamage)
    {
        foreach (var hit in mDamageBuffers)
            Hurt(hit, weaponType, allDamage);
    }
}
