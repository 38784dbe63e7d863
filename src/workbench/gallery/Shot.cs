namespace RustbowlRally.Workbench;

/// <summary>One view of a composed picture.</summary>
/// <param name="Area">In fractions of the picture, from its top left corner.</param>
/// <param name="Arrange">Moves the camera, or the run, on from the view before.</param>
sealed record Pane(Rect Area, Action<GameRun> Arrange)
{
    /// <summary>Equal panes that fill the picture row by row.</summary>
    public static Pane[] Grid(int columns, params Action<GameRun>[] views)
    {
        var (width, height) = (1f / columns, 1f / MathF.Ceiling((float)views.Length / columns));
        return [.. views.Select((view, i) => new Pane(new(i % columns * width, i / columns * height, width, height), view))];
    }
}

/// <summary>A picture of the frame that follows its staging.</summary>
/// <param name="Stage">Is given a fresh run with no scene yet.</param>
sealed record Shot(string Name, Action<GameRun> Stage) : Piece(Name)
{
    public (int Width, int Height) Size { get; init; } = (1280, 720);
    public bool ShowsMarkers { get; init; }
    public IReadOnlyList<Pane> Panes { get; init; } = [new(Rect.Whole, _ => { })];

    /// <summary>Changes the device, for example to one with little memory.</summary>
    public Func<Host, Host> Device { get; init; } = host => host;

    public override string Save(string path, Darkroom darkroom)
    {
        using var run = new GameRun(adjust: host => Device(host with { ScreenSize = Size }));
        var picture = new Png(Size.Width, Size.Height);
        Stage(run);
        foreach (var (area, arrange) in Panes)
        {
            var pixels = new Vector2(Size.Width, Size.Height);
            var place = Rect.Between(Vector2.Round(area.Min * pixels), Vector2.Round(area.Max * pixels));
            App.ScreenSize = ((int)place.Width, (int)place.Height);
            arrange(run);
            picture.Paste(darkroom.Capture(run, ShowsMarkers), (int)place.X, (int)place.Y);
        }
        return picture.Save(path);
    }
}
