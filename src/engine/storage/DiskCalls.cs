namespace RustbowlRally.Engine;

/// <summary>What stands at a path.</summary>
public enum FileKind
{
    Nothing,

    /// <summary>A plain file, which can be read to its end without waiting.</summary>
    Plain,

    /// <summary>A folder, a pipe, a device or a link that leads nowhere: not a save, whatever its name.</summary>
    Other,
}

/// <summary>
/// The calls that a save makes to the disk, each in one place, so that a test or a trial can make any of them fail as a
/// failing disk would.
/// </summary>
public class DiskCalls
{
    public static DiskCalls Real { get; } = new();

    /// <summary>Throws when the system can't tell: that is not the same as nothing there.</summary>
    public virtual FileKind Kind(string path) => DiskFiles.KindOf(path);

    public virtual FileStream Open(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

    /// <returns>How many bytes came, 0 at the end.</returns>
    public virtual int Read(FileStream file, Span<byte> bytes) => file.Read(bytes);

    /// <summary>Waits before a failed call is tried again.</summary>
    public virtual void Pause(TimeSpan time) => Thread.Sleep(time);

    public virtual FileStream Create(string path) => File.Create(path);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <summary>Puts the file's bytes on the disk, and throws when the disk says that it could not.</summary>
    public virtual void SyncFile(FileStream file) => DiskFiles.SyncFile(file);

    /// <inheritdoc cref="DiskFiles.Sync"/>
    public virtual void SyncFolder(string folder) => DiskFiles.Sync(folder);

    /// <summary>Replaces whatever stands at the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>What a call throws when the system answers it with an error number.</summary>
    public static IOException Failure(int error, string what, string path) => new($"Could not {what} {path} (error {error}).", error);
}
