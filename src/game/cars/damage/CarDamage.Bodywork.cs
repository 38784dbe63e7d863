namespace RustbowlRally.Game;

public sealed partial class CarDamage
{
    const float LoosePartSeconds = 2;

    /// <summary>From an impact's speed or force to the depth of its dent, before <see cref="multiplier"/>.</summary>
    const float DentScale = 0.1f;

    readonly List<DamageUnit> meshFilters = [];
    Quaternion rot = Quaternion.Identity;

    /// <summary>Makes the body whole again, and lets the camera follow it.</summary>
    public void revive()
    {
        foreach (var unit in meshFilters)
            unit.Repair();
        mCarCameras?.setFixed(false);
    }

    /// <summary>Takes the loose parts back into the car, where they lie, so that they go wherever it goes.</summary>
    public void ReviveAllPartsRelation()
    {
        foreach (var unit in meshFilters)
            unit.Reattach();
    }

    void FindDamageUnits()
    {
        foreach (var mesh in Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
            if (mesh.Object.Tag is GameCarFightData.CarBody or GameCarFightData.GlassF or GameCarFightData.CoverF)
                meshFilters.Add(new(mesh.Object));
    }

    void LoadOriginalMeshData()
    {
        if (GlobalManager.LowDevice)
            return;
        foreach (var unit in meshFilters)
            unit.Sheet = new(unit.Object.Require<MeshRenderer>().OwnMesh());
    }

    void AlignDentsWithBody()
    {
        if (MathF.Abs(sign) > 1)
            sign = 1;
        if (Transform.Children.LastOrDefault(child => child.Object is { Tag: "Body" } or { Name: "Body" or "body" }) is not { } shell)
            return;
        var angles = shell.LocalEulerAngles;
        if (sign == 0)
            sign = MathF.Cos(angles.Y * Space.Radians);
        rot = Space.Turn(3 * angles.X, Space.Right);
    }

    /// <summary>The dent of a push given in the world.</summary>
    Dent DentOf(Vector3 push, bool isCapped)
    {
        var vec = Transform.ToLocalDirection(push) * multiplier * DentScale;
        return new(rot.Rotate(vec) * sign, deformRadius, deformNoise, isCapped && maxDeform > 0 ? maxDeform : float.PositiveInfinity);
    }

    /// <summary>Where the wheels have a layer of their own, no impact reaches a unit on it.</summary>
    bool IsExposed(DamageUnit unit) => unit.Object.IsActive && (unit.Object.Layer != wheelLayer || wheelLayer == carLayer);

    /// <summary>Dents a unit and tells whether it was in reach. Where nothing is ever dented, every unit counts as reached.</summary>
    static bool DeformMesh(DamageUnit unit, ReadOnlySpan<Vector3> points, in Dent dent) =>
        unit.Sheet?.Strike(points, unit.Object.Transform, dent) ?? true;

    void attackPart(DamageUnit unit)
    {
        unit.ComeLoose(body);

        // The panels still fixed to it fly with it, or the body would leave holes where its glass and bonnet were.
        foreach (var fixedToIt in meshFilters)
            if (fixedToIt.Object.Transform.Parent == unit.Object.Transform)
                fixedToIt.Object.SetActive(true);
        StartRoutine(setPartInActive(unit));
    }

    static IEnumerator<Wait> setPartInActive(DamageUnit unit)
    {
        yield return Wait.Seconds(LoosePartSeconds);
        unit.PutAway();
    }
}
