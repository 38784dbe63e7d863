namespace RustbowlRally.Game;

/// <summary>One computer car of a level's line-up.</summary>
/// <param name="Prop">The prop id of its equipment, or -1 for none.</param>
public readonly record struct LevelCar(int CarType, int AttackPercent, int MaxSpeed, int MaxLife, int Prop);
