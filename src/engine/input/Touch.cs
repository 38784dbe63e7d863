namespace RustbowlRally.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger, or the pressed pointer as finger 0. Places are pixels from the bottom left.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, TouchPhase Phase);
