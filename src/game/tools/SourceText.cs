namespace RustbowlRally.Game;

/// <summary>Values written as source text, to be pasted into the game's tables.</summary>
static class SourceText
{
    public static string Point(Vector3 point) => Call("new Vector3", point);

    public static string Call(string name, Vector3 values) => FormattableString.Invariant($"{name}({values.X}f,{values.Y}f,{values.Z}f),");
}
