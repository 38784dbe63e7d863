namespace RustbowlRally.Workbench;

/// <summary>
/// A disk on which one call of the save fails with a system error number, each time until it is mended or only so many times,
/// on every file or on the one named.
/// </summary>
/// <param name="file">The name of the only file whose calls fail, such as "preferences.json.bak"; null for every file.</param>
/// <param name="times">How many calls fail before the disk mends itself.</param>
public sealed class FailingDisk(string call, int error, string? file = null, int times = int.MaxValue) : DiskCalls
{
    public const string Creating = "create", Writing = "write", FileSync = "file sync", FolderSync = "folder sync", Rename = "rename",
        Opening = "open", Reading = "read", Looking = "look at";

    public const int Eio = 5, Eacces = 13, Enospc = 28, Erofs = 30;

    public static readonly string[] Calls = [Creating, Writing, FileSync, FolderSync, Rename, Opening, Reading, Looking];

    int failures;

    public bool Mended { get; set; }

    /// <summary>The waits that the save asked for between its tries; none is waited here.</summary>
    public List<TimeSpan> Pauses { get; } = [];

    /// <summary>How many times each call was made, failing or not.</summary>
    public Dictionary<string, int> Made { get; } = Calls.ToDictionary(name => name, _ => 0);

    public override FileKind Kind(string path)
    {
        Fail(Looking, path);
        return base.Kind(path);
    }

    public override FileStream Open(string path)
    {
        Fail(Opening, path);
        return base.Open(path);
    }

    /// <summary>Fails after the first read, as a disk that fails halfway through a file.</summary>
    public override int Read(FileStream file, Span<byte> bytes)
    {
        Fail(Reading, file.Name, canFail: file.Position > 0);
        return base.Read(file, bytes[..Math.Min(bytes.Length, 64)]);
    }

    public override void Pause(TimeSpan time) => Pauses.Add(time);

    public override FileStream Create(string path)
    {
        Fail(Creating, path);
        return base.Create(path);
    }

    public override void Write(FileStream file, ReadOnlySpan<byte> bytes)
    {
        Fail(Writing, file.Name);
        base.Write(file, bytes);
    }

    public override void SyncFile(FileStream file)
    {
        Fail(FileSync, file.Name);
        base.SyncFile(file);
    }

    public override void SyncFolder(string folder)
    {
        Fail(FolderSync, folder);
        base.SyncFolder(folder);
    }

    public override void Move(string from, string to)
    {
        Fail(Rename, from);
        base.Move(from, to);
    }

    void Fail(string name, string path, bool canFail = true)
    {
        Made[name]++;
        if (!canFail || Mended || name != call || file is not null && Path.GetFileName(path) != file || failures >= times)
            return;
        failures++;
        throw Failure(error, name, path);
    }
}
