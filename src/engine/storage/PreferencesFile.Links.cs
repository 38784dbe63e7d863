namespace RustbowlRally.Engine;

/// <summary>
/// A save kept behind a link, as a player who keeps it in a synced folder does: every save goes to the file that the link
/// finally leads to, and the link itself is never moved or replaced. The backup, the temporary file and the damaged copies lie
/// beside that file, so that each replacement is still one rename on one disk.
/// </summary>
public sealed partial class PreferencesFile
{
    /// <summary>Links followed from the save's name at most; a chain longer than the system itself follows is a loop.</summary>
    const int MostLinks = 40;

    /// <summary>The file that the save's name leads to, when that is not the name itself.</summary>
    string? followed;

    /// <summary>The save's own name in its folder, where the player may have put a link.</summary>
    string Named => Path.Combine(folder, Name);

    /// <summary>The main file: the one that the save's name finally leads to, through any links.</summary>
    string Main => followed ?? Named;

    /// <summary>
    /// Follows the links at the save's name to the file that they lead to. A link to what is not a file, or one that loops, leads to
    /// no save: it stands in the main file's place, and is set aside as whatever else stands there would be, leaving what it leads
    /// to alone. A link to a file that is not there yet, in a folder that is, gets the first save there.
    /// </summary>
    /// <returns>Why the save can't be reached, when the link leads into a folder that is not there, as a link into a synced folder
    /// that is not mounted yet does: that is not "no save", and nothing is to be saved over it.</returns>
    IOException? Follow()
    {
        var path = Named;
        for (var hops = 0; hops < MostLinks && new FileInfo(path).LinkTarget is { } target; hops++)
            path = Path.Combine(Path.GetDirectoryName(path)!, target);
        if (path == Named)
            return null;
        FileKind? kind;
        try
        {
            kind = disk.Kind(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Reading it tries the look again, and tells a failure that lasts.
            kind = null;
        }
        if (kind == FileKind.Other)
            return null;
        followed = path;
        Note($"{Named} is a link: the save is kept at {path}, with its backup beside it.");
        var holder = Path.GetDirectoryName(path)!;
        return kind == FileKind.Nothing && !Directory.Exists(holder)
            ? new DirectoryNotFoundException($"{Named} leads to {path}, in a folder that is not there.")
            : null;
    }
}
