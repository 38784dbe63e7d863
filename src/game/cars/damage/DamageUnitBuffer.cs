namespace RustbowlRally.Game;

/// <summary>A damage unit that the current impact reached, and the object to blame for it.</summary>
readonly record struct DamageUnitBuffer(SceneObject collisionCar, DamageUnit unit)
{
    public string unitName => unit.Object.Tag;
}
