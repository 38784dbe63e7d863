using RustbowlRally.Content.Arenas;

namespace RustbowlRally.Workbench;

/// <summary>The level tiles' pictures on one sheet: an arena to a column, a look to a row.</summary>
sealed record TileExhibit() : Piece("arena-tiles"), IExhibit
{
    public IEnumerable<Piece> Pieces() => [this];

    public override string Save(string path, Darkroom darkroom)
    {
        var (width, height, arenas) = (ArenaPictures.Width, ArenaPictures.Height, ArenaContent.All);
        var sheet = new Png(width * arenas.Count, height * arenas[0].Moods.Length);
        foreach (var arena in arenas)
            for (var look = 0; look < arena.Moods.Length; look++)
                sheet.Paste(ArenaPictures.Tile(arena.Index, look), arena.Index * width, look * height);
        return sheet.Save(path);
    }
}
