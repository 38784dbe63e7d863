namespace RustbowlRally.Tests;

/// <summary>The result panel in windows of every shape, with the rows of a plain win and with those of a busy one.</summary>
public sealed class ResultPanelTests : RunFixture
{
    const int Combat = 2;

    /// <summary>What the plate leaves round its rows, in the rows' own units: room for the crest above, and less below.</summary>
    const float Above = 44.5f, Below = 26.5f, Beside = 38;

    public static TheoryData<int, int, bool> Windows
    {
        get
        {
            TheoryData<int, int, bool> each = [];
            foreach (var withDailyTasks in (bool[])[false, true])
                foreach (var (width, height) in WindowShapes.All)
                    each.Add(width, height, withDailyTasks);
            return each;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void ThePlateFitsItsRowsAndNothingOnItReadsSmallerThanTheHud(int width, int height, bool withDailyTasks)
    {
        if (withDailyTasks)
            game.SetDailyTasks(("1_0", 2), ("3_2", 5), ("7_0", 1));
        PersistenceHelper.Rate();
        game.Resize(width, height);
        game.StartMatch(Combat).ParkRivals().Player.Score(3000);
        var smallest = SmallestText("Hud");
        game.RunClockDown();
        game.Seconds(4);

        Assert.Equal(withDailyTasks ? 8 : 5, Wells().Count());
        Rect[] wells = [.. Wells().Select(well => well.RectOnScreen())];
        var rows = Rect.Between(
            new(wells.Min(well => well.Min.X), wells.Min(well => well.Min.Y)), new(wells.Max(well => well.Max.X), wells.Max(well => well.Max.Y)));
        var plate = game.Widget("UISettlement/Plate").RectOnScreen();
        var unit = rows.Width / 380;
        Assert.Equal(Above, (plate.Max.Y - rows.Max.Y) / unit, 1);
        Assert.Equal(Below, (rows.Min.Y - plate.Min.Y) / unit, 1);
        Assert.Equal(Beside, (rows.Min.X - plate.Min.X) / unit, 1);
        Assert.Equal(Beside, (plate.Max.X - rows.Max.X) / unit, 1);
        Assert.True(App.ScreenRect.Contains(game.Widget("UISettlement/Badge").RectOnScreen().Max));
        Assert.True(App.ScreenRect.Contains(game.Widget("UISettlement/GameContinue").RectOnScreen().Min));
        Assert.InRange(SmallestText("UISettlement"), smallest, float.MaxValue);
    }

    static IEnumerable<WidgetBox> Wells() =>
        SceneObject.Find("UISettlement(Clone)")!.Subtree().Where(holder => holder.IsActive && holder.Name == "Well")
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
