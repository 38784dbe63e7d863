namespace RustbowlRally.Engine;

/// <summary>
/// The calls that a save makes to the disk, each in one place, so that a test or a trial can make any of them fail as a
/// failing disk would.
/// </summary>
public class DiskCalls
{
    public static DiskCalls Real { get; } = new();

    public virtual FileStream Create(string path) => File.Create(path);

    public virtual void Write(FileStream file, ReadOnlySpan<byte> bytes) => file.Write(bytes);

    /// <summary>Puts the file's bytes on the disk, and throws when the disk says that it could not.</summary>
    public virtual void SyncFile(FileStream file) => DiskFiles.SyncFile(file);

    /// <inheritdoc cref="DiskFiles.Sync"/>
    public virtual void SyncFolder(string folder) => DiskFiles.Sync(folder);

    /// <summary>Replaces whatever stands at the new name.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <inheritdoc cref="DiskFiles.IsRegular"/>
    public virtual bool IsRegular(string path) => DiskFiles.IsRegular(path);

    /// <summary>What a call throws when the system answers it with an error number.</summary>
    public static IOException Failure(int error, string what, string path) => new($"Could not {what} {path} (error {error}).", error);
}
