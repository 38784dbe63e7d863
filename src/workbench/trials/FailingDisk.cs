namespace RustbowlRally.Workbench;

/// <summary>A disk on which one call of the save fails with a system error number, each time, until it is mended.</summary>
public sealed class FailingDisk(string call, int error) : DiskCalls
{
    public const string Creating = "create", Writing = "write", FileSync = "file sync", FolderSync = "folder sync", Rename = "rename";

    public const int Eio = 5, Eacces = 13, Enospc = 28, Erofs = 30;

    public static readonly string[] Calls = [Creating, Writing, FileSync, FolderSync, Rename];

    public bool Mended { get; set; }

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

    void Fail(string name, string path)
    {
        if (!Mended && name == call)
            throw Failure(error, name, path);
    }
}
