namespace RustbowlRally.Engine;

/// <summary>What goes into the check texts of <see cref="CheckedIntegers"/>. A save can only be read with the keys that wrote it.</summary>
public sealed record CheckKeys(string PrivateKey, IReadOnlyList<string> Salts)
{
    public static CheckKeys Default { get; } = new("r7QbW2xKd94LmTz0VhNe", ["k3Rw8ZpA", "Tq61mXcE", "9fLh2VbN", "uD5sY0gJ", "Hn7Ce4oM"]);
}
