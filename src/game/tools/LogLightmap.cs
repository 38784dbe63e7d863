namespace RustbowlRally.Game;

/// <summary>A tag for the designers' own use; it does nothing.</summary>
public sealed class LogLightmap : Component;
