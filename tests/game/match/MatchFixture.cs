namespace RustbowlRally.Tests;

/// <summary>A fresh run in which real levels are played against opponents that stay where they are put.</summary>
public abstract class MatchFixture : IDisposable
{
    // The first three are all in the stadium, in one look, so that it is built only once.
    protected const int Combat = 2, Duel = 7, Kingdom = 9, Island = 3, Speedway = 4, FreightYard = 21;

    protected readonly GameRun game = new();

    /// <summary>Every analytics event, as its name and parameter.</summary>
    protected string[] Events => [.. game.Lines.Where(line => line.StartsWith("Analytics: ")).Select(line => line.Split(": ")[1])];

    protected static int PlayerScore => GameData.getScoreNumber(CarInfos.PlayerDriverName);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string SpriteOf(WidgetBox widget) => ((Sprite)widget).SpriteName!;

    /// <summary>Up to the go signal, for a player who has been asked for a rating before.</summary>
    protected void Start(int level)
    {
        PersistenceHelper.Rate();
        game.StartMatch(level).ParkRivals();
    }

    /// <summary>What the labels in a row say together.</summary>
    protected string Read(string row) => string.Concat(game.Widget(row).Object.GetAllInChildren<Label>().Select(label => label.Text));
}
