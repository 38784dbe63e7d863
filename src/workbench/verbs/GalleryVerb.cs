/*
 * Collects the pieces of the exhibits that reflection finds, keeps those whose names begin with
 * the prefix, and saves them through one shared Darkroom, printing a JSON line for each.
 */
using System.CommandLine;

namespace RustbowlRally.Workbench;

/// <summary>Writes the pictures and sounds of every <see cref="IExhibit"/> to a folder.</summary>
sealed class GalleryVerb : Verb
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the files go." };
    readonly Argument<string> prefix = new("PREFIX") { Description = "Only the files whose names begin so.", DefaultValueFactory = _ => "" };

    public GalleryVerb() : base("gallery", "Writes pictures through the real renderer, and sounds.")
    {
        Add(folder);
        Add(prefix);
    }

    protected override void Run(ParseResult given)
    {
        var (directory, start) = (given.GetRequiredValue(folder), given.GetRequiredValue(prefix));
        var pieces = Exhibits().SelectMany(exhibit => exhibit.Pieces()).Where(piece => piece.Name.StartsWith(start)).ToList();
        // Fail only records the failure, so the folder is still created and the loop below has
        // nothing to do.
        if (pieces.Count == 0)
            Fail($"Nothing in the gallery begins with \"{start}\".");
        directory.Create();
        using var darkroom = new Darkroom();
        foreach (var piece in pieces)
            Attempt(piece.Name, () => Print(new { File = piece.Save(Path.Combine(directory.FullName, piece.Name), darkroom) }));
    }

    /// <summary>
    /// Activator needs a public parameterless constructor on each exhibit and throws without one.
    /// Sorting by type name keeps the order of output from depending on reflection.
    /// </summary>
    static IEnumerable<IExhibit> Exhibits() => typeof(IExhibit).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(IExhibit)) && !type.IsAbstract)
        .OrderBy(type => type.Name)
        .Select(type => (IExhibit)Activator.CreateInstance(type)!);
}
