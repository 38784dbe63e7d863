namespace RustbowlRally.Workbench;

/// <summary>One area's part of the gallery. Every class that implements this is found and shown.</summary>
interface IExhibit
{
    /// <summary>Lists the pieces and makes nothing yet: only those that were asked for are staged.</summary>
    IEnumerable<Piece> Pieces();
}

/// <summary>One file of the gallery: a <see cref="Shot"/> or a <see cref="Recording"/>.</summary>
abstract record Piece(string Name)
{
    /// <summary>Writes the file at that path plus its own extension, and returns the whole path.</summary>
    public abstract string Save(string path, Darkroom darkroom);
}
