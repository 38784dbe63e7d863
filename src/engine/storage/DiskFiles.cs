using System.Runtime.InteropServices;

namespace RustbowlRally.Engine;

/// <summary>
/// What the file system API of the runtime leaves out, on Linux alone: the kind of a file, with a failure to look told apart
/// from nothing there; syncing a folder; and a file's sync that reports its failure (the runtime's own flush to disk returns as
/// if it had worked).
/// </summary>
static partial class DiskFiles
{
    // The C library's own name: "libc" alone may find only the linker's script of that name.
    const string CLibrary = "libc.so.6";

    const int AtWorkingFolder = -100, NoFollow = 0x100, WantType = 1, KindMask = 0xF000, RegularKind = 0x8000, ModeOffset = 28;

    /// <summary>What stands at a path, following links. Nothing there, or no folder there to hold it, is <see cref="FileKind.Nothing"/>; a
    /// link that leads nowhere or round in a loop is <see cref="FileKind.Other"/>; any other failure to look is thrown.</summary>
    public static FileKind KindOf(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.Exists(path) ? FileKind.Plain : Path.Exists(path) ? FileKind.Other : FileKind.Nothing;
        var status = new byte[256];
        try
        {
            if (StatusOf(AtWorkingFolder, path, 0, WantType, status) == 0)
                return (BitConverter.ToUInt16(status, ModeOffset) & KindMask) == RegularKind ? FileKind.Plain : FileKind.Other;
            var error = Marshal.GetLastPInvokeError();
            if (error == Enoent)
                return StatusOf(AtWorkingFolder, path, NoFollow, WantType, status) == 0 ? FileKind.Other : FileKind.Nothing;
            return error switch
            {
                Enotdir => FileKind.Nothing,
                Eloop => FileKind.Other,
                _ => throw DiskCalls.Failure(error, "look at", path),
            };
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library older than statx: a pipe would still hold the reader, but nothing else changes.
            return File.Exists(path) ? FileKind.Plain : Path.Exists(path) ? FileKind.Other : FileKind.Nothing;
        }
    }

    /// <summary>Makes the names in a folder last through a power cut, where the platform allows it.</summary>
    public static void Sync(string folder)
    {
        try
        {
            if (OperatingSystem.IsLinux())
                SyncOnLinux(folder);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
        }
    }

    /// <summary>Puts what was written to the file on the disk, or throws.</summary>
    public static void SyncFile(FileStream file)
    {
        file.Flush();
        if (!OperatingSystem.IsLinux())
        {
            file.Flush(flushToDisk: true);
            return;
        }
        var added = false;
        file.SafeFileHandle.DangerousAddRef(ref added);
        try
        {
            if (SyncHandle((int)file.SafeFileHandle.DangerousGetHandle()) != 0 && Marshal.GetLastPInvokeError() is var error and not (Einval or Enotsup))
                throw DiskCalls.Failure(error, "sync", file.Name);
        }
        catch (Exception exception) when (exception is EntryPointNotFoundException or DllNotFoundException)
        {
            file.Flush(flushToDisk: true);
        }
        finally
        {
            if (added)
                file.SafeFileHandle.DangerousRelease();
        }
    }

    static void SyncOnLinux(string folder)
    {
        var handle = Open(folder, 0);
        if (handle < 0)
            throw DiskCalls.Failure(Marshal.GetLastPInvokeError(), "open to sync", folder);
        var synced = SyncHandle(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        Close(handle);
        // A file system that can't sync a folder has done what it can.
        if (!synced && error is not (Einval or Enotsup))
            throw DiskCalls.Failure(error, "sync", folder);
    }

    const int Enoent = 2, Enotdir = 20, Einval = 22, Eloop = 40, Enotsup = 95;

    // The status comes in the fixed layout of statx, the same on every processor.
    [LibraryImport(CLibrary, EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, [Out] byte[] status);

    [LibraryImport(CLibrary, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "fsync", SetLastError = true)]
    private static partial int SyncHandle(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
