namespace RustbowlRally.Tests;

/// <summary>
/// The result panels in windows of every shape: a plain win, a busy one, a loss, and a race that the player did not finish, each for a
/// player whose level has two figures.
/// </summary>
public sealed class ResultPanelTests : RunFixture
{
    const int Combat = 2, Race = 4;

    /// <summary>Two figures, as wide as any level.</summary>
    const int PlayerLevel = 30;

    /// <summary>What the plate leaves round its rows, in the rows' own units: room for the crest above, and less below.</summary>
    const float Above = 44.5f, Below = 26.5f, Beside = 38;

    /// <summary>The least room between the player's level and the experience bar, in the rows' units.</summary>
    const float LevelRoom = 8;

    /// <summary>
    /// Each result: the panel that shows it, how many rows it has, how wide they are, and what the plate leaves on their left and on the
    /// right of them and of the advice beside them.
    /// </summary>
    static readonly Dictionary<string, (string Panel, int Rows, float RowWidth, float Left, float Right)> Results = new()
    {
        ["won"] = ("UISettlement", 5, 380, Beside, Beside),
        ["won, with the day's tasks"] = ("UISettlement", 8, 380, Beside, Beside),
        ["lost"] = ("UILossSettlement", 5, 326, 31, 36),
        ["not finished"] = ("UILossSettlement", 4, 326, 31, 36),
    };

    public static TheoryData<int, int, string> Windows
    {
        get
        {
            TheoryData<int, int, string> each = [];
            foreach (var result in Results.Keys)
                foreach (var (width, height) in WindowShapes.All)
                    each.Add(width, height, result);
            return each;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ThePlateFitsItsRowsAndNothingOnItReadsSmallerThanTheHud(int width, int height, string result)
    {
        var (panel, count, rowWidth, left, right) = Results[result];
        if (result.Contains("tasks"))
            game.SetDailyTasks(("1_0", 2), ("3_2", 5), ("7_0", 1));
        PersistenceHelper.Rate();
        PersistenceHelper.SetInt(PersistenceHelper.PlayerLevel, PlayerLevel);
        game.Resize(width, height);
        var smallest = Play(result);
        game.Seconds(4);

        if (result == "not finished")
            Assert.Equal(("Time", ShowSettlement.DidNotFinish), (game.Label($"{panel}/ScoreTitle"), game.Label($"{panel}/Score")));
        Assert.Equal(count, Wells(panel).Count());
        Rect[] wells = [.. Wells(panel).Select(well => well.RectOnScreen())];
        var rows = Rect.Between(
            new(wells.Min(well => well.Min.X), wells.Min(well => well.Min.Y)), new(wells.Max(well => well.Max.X), wells.Max(well => well.Max.Y)));
        var plate = game.Widget($"{panel}/Plate").RectOnScreen();
        var unit = rows.Width / rowWidth;
        Assert.Equal(Above, (plate.Max.Y - rows.Max.Y) / unit, 1);
        Assert.Equal(Below, (rows.Min.Y - plate.Min.Y) / unit, 1);
        var beside = game.IsShown($"{panel}/Advice") ? game.Widget($"{panel}/Advice").RectOnScreen().Max.X : rows.Max.X;
        Assert.Equal(left, (rows.Min.X - plate.Min.X) / unit, 1);
        Assert.Equal(right, (plate.Max.X - beside) / unit, 1);
        Assert.True(App.ScreenRect.Contains(game.Widget($"{panel}/Badge").RectOnScreen().Max));
        Assert.True(App.ScreenRect.Contains(game.Widget($"{panel}/GameContinue").RectOnScreen().Min));
        Assert.InRange(SmallestText(panel), smallest, float.MaxValue);

        var level = (Label)game.Widget($"{panel}/Level");
        Assert.Equal(2, level.Text.Length);
        Assert.InRange((game.Widget($"{panel}/Bar").RectOnScreen().Min.X - level.InkOnScreen().Max.X) / unit, LevelRoom, float.MaxValue);
    }

    /// <summary>Plays the match to its result, and gives the height in pixels of the smallest letters on its heads-up display.</summary>
    float Play(string result)
    {
        if (result == "not finished")
        {
            game.StartMatch(Race).ParkRivals().Seconds(40);
            var hud = SmallestText("Hud");
            foreach (var rival in game.Rivals)
                game.Lap(rival);
            game.Until(() => GameData.GameOver, 12);
            return hud;
        }
        game.StartMatch(Combat).ParkRivals().Player.Score(3000);
        var smallest = SmallestText("Hud");
        if (result == "lost")
            foreach (var rival in game.Rivals)
                rival.Score(20000);
        game.RunClockDown();
        return smallest;
    }

    static IEnumerable<WidgetBox> Wells(string panel) =>
        SceneObject.Find($"{panel}(Clone)")!.Subtree().Where(holder => holder.IsActive && holder.Name == "Well")
            .Select(holder => holder.Require<WidgetBox>());

    /// <summary>The height in pixels of the smallest letters that are shown under the object of that name.</summary>
    float SmallestText(string under) =>
        game.Widget(under).Object.GetAllInChildren<Label>()
            .Where(label => !string.IsNullOrWhiteSpace(label.Text) && label.Height > 0 && IsSeen(label.Object))
            .Min(label => label.FittedSize * label.RectOnScreen().Height / label.Height);

    static bool IsSeen(SceneObject? holder)
    {
        for (; holder is not null; holder = holder.Parent)
            if (holder.Get<WidgetBox>() is { Alpha: <= 0 })
                return false;
        return true;
    }
}
