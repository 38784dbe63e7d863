namespace RustbowlRally.Game;

/// <summary>A damage unit that the current impact reached, and the object to blame for it.</summary>
readonly record struct DamageUnitBuffer(SceneObject collisionCar, DamageUnit meshFilter)
{
    public string unitName => meshFilter.Object.Tag;
}
