namespace RustbowlRally.Tests;

/// <summary>A fresh run in which real levels are played against opponents that stay where they are put.</summary>
public abstract class MatchFixture : RunFixture
{
    // The first three are all in the stadium, in one look, so that it is built only once.
    protected const int Combat = 2, Duel = 7, Kingdom = 9, Island = 3, Speedway = 4, FreightYard = 21;

    protected static int PlayerScore => GameData.getScoreNumber(CarInfos.PlayerDriverName);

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
