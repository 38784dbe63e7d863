namespace RustbowlRally.Engine;

/// <summary>What a key or a game pad's button means. The host decides which is which.</summary>
public enum Control { Throttle, Brake, Left, Right, Handbrake, Weapon, View, Back }
