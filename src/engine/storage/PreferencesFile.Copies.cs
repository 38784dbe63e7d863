namespace RustbowlRally.Engine;

/// <summary>The damaged copies kept beside a file, and whatever is moved out of a file's place.</summary>
public sealed partial class PreferencesFile
{
    /// <summary>Damaged copies kept of each file; older ones are deleted, so that a save that keeps breaking can't fill the disk.</summary>
    public const int DamagedCopiesKept = 3;

    /// <summary>Keeps a copy of a damaged file under a name of its own, unless one is kept already: a game that died before it
    /// could mend the file finds it again at the next start.</summary>
    /// <param name="bytes">The file as it was read, or null for what is not a plain file.</param>
    void KeepCopy(string path, byte[]? bytes)
    {
        if (bytes is null)
        {
            SetAside(path);
            return;
        }
        var kept = Copies(path).Select(copy => copy.Path).Any(aside => Retried(aside, patient: false) is (Found.Whole, { } copy, _) && copy.AsSpan().SequenceEqual(bytes));
        if (kept)
            return;
        using var stream = disk.Create(NextAside(path));
        disk.Write(stream, bytes);
        disk.SyncFile(stream);
    }

    /// <summary>Moves whatever stands in a file's place out of the way, under a name of its own.</summary>
    /// <returns>That name.</returns>
    string? SetAside(string path)
    {
        if (!Path.Exists(path))
            return null;
        var aside = NextAside(path);
        // A link to a folder moves as a folder would: the link itself, never what it leads to.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>The name for a new damaged copy, numbered after the others, with room made for it among the copies kept.</summary>
    string NextAside(string path)
    {
        var copies = Copies(path);
        foreach (var (old, _) in copies.Skip(DamagedCopiesKept - 1))
        {
            if (Directory.Exists(old) && new DirectoryInfo(old).LinkTarget is null)
                Directory.Delete(old, recursive: true);
            else
                File.Delete(old);
            Note($"An old damaged copy, {old}, is deleted.");
        }
        return $"{path}.damaged-{(copies.Count > 0 ? copies[0].Number + 1 : 1)}";
    }

    /// <summary>The damaged copies of a file, newest (highest number) first.</summary>
    static List<(string Path, int Number)> Copies(string path) =>
    [
        .. Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, Path.GetFileName(path) + ".damaged-*")
            .Select(copy => (copy, Number: int.TryParse(copy.AsSpan((path + ".damaged-").Length), out var number) ? number : 0))
            .Where(copy => copy.Number > 0).OrderByDescending(copy => copy.Number),
    ];
}
