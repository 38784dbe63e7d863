namespace RustbowlRally.Game;

/// <summary>Where a saw with one blade sits on a car, and where its parts sit on it.</summary>
public readonly record struct NormalSaw(
    Matrix3x3 parentTransform, Matrix3x3 parentBoxCollider, Matrix3x3 triggerTransform, Matrix3x3 triggerBoxCollider, Matrix3x3 wing);
