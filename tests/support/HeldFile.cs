namespace RustbowlRally.Tests;

/// <summary>
/// Holds a file open for itself alone, as another program may while it copies or syncs it: every other open of it is refused,
/// the administrator's too, until it lets go. The file stays where it is, as a plain file.
/// </summary>
sealed class HeldFile(string path) : IDisposable
{
    readonly FileStream held = new(path, FileMode.Open, FileAccess.Read, FileShare.None);

    public void Dispose() => held.Dispose();
}
