namespace RustbowlRally.Game;

/// <summary>Where either kind of saw with a wing on each side sits on a car, and where its parts sit on it.</summary>
public readonly record struct DoubleWingSaw2(
    Matrix3x3 parentTransform,
    Matrix3x3 parentBoxCollider,
    Matrix3x3 triggerTransform,
    Matrix3x3 triggerBoxCollider,
    Matrix3x3 leftWing,
    Matrix3x3 rightWing);
