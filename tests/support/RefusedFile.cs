namespace RustbowlRally.Tests;

/// <summary>
/// Stands in a file's place as a link to one that the system itself refuses, so that the real open or read of it fails; and puts
/// the file back. Every user meets the same refusal, the administrator too.
/// </summary>
sealed class RefusedFile : IDisposable
{
    /// <summary>Its open is refused: it may be written, never read.</summary>
    public const string Unopenable = "/proc/sys/vm/drop_caches";

    /// <summary>It opens, but its read fails: its first bytes stand for memory that the process does not have.</summary>
    public const string Unreadable = "/proc/self/mem";

    readonly string path;
    readonly byte[] bytes;

    public RefusedFile(string path, string refusing)
    {
        (this.path, bytes, Target) = (path, File.ReadAllBytes(path), refusing);
        File.Delete(path);
        File.CreateSymbolicLink(path, refusing);
    }

    public string Target { get; }

    /// <summary>The link is still where it was put, and leads where it did: the game neither moved nor replaced it.</summary>
    public bool IsInPlace => new FileInfo(path).LinkTarget == Target;

    public void Dispose()
    {
        if (IsInPlace)
            File.Delete(path);
        if (!File.Exists(path))
            File.WriteAllBytes(path, bytes);
    }
}
