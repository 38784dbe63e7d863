namespace RustbowlRally.Game;

public enum SawType { BigSaw, SmallSaw, DoubleWingSaw, DoubleWingSaw2 }
