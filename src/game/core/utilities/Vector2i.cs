namespace RustbowlRally.Game;

/// <summary>A pair of integers.</summary>
public readonly record struct Vector2i(int x, int y);
