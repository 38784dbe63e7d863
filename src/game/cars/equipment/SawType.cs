namespace RustbowlRally.Game;

/// <summary>The kinds of equipment that hurt for as long as they touch.</summary>
public enum SawType { BigSaw, SmallSaw, DoubleWingSaw, DoubleWingSaw2 }
