namespace RustbowlRally.Tests;

/// <summary>
/// Every screen and dialog, shown in one window and then in others: what the player can read or press lies inside the window and
/// clear of everything else that can be read or pressed.
/// </summary>
public sealed class ScreenFitTests : RunFixture
{
    const string PitLane = "GotoPropScreen", Next = "MainNextCar";

    /// <summary>So many pixels of overlap are a touch, not a cover.</summary>
    const float Slack = 2;

    /// <summary>The game lays these over a card on purpose: the collect button over today's reward, and the fitted mark.</summary>
    static readonly string[] Overlays = ["CollectButton", "Armed"];

    /// <summary>Pictures that are read as much as any text.</summary>
    static readonly string[] Pictures = ["Logo", "Bar"];

    /// <summary>How each screen is brought up, and what shows that it is up.</summary>
    static readonly Dictionary<string, (Action<GameRun> Stage, string[] Shows)> Stagings = new()
    {
        ["main"] = (run => Garage(run), ["MainScreen"]),
        ["pit lane"] = (run => Garage(run).Visit(PitLane, Next, "BuyCar", "Confirm", "Prop21", "Confirm"), ["PropScreen"]),
        ["locked car"] = (run => Garage(run).Visit([PitLane, .. Enumerable.Repeat(Next, 10), "Prop14"]), ["CarLock"]),
        ["car purchase"] = (run => Garage(run).Visit(PitLane, Next, "BuyCar"), ["Dialogs/Purchase"]),
        ["unlock equipment"] = (run => Garage(run).Visit(PitLane, "Prop14", "PropLock"), ["Dialogs/Locked"]),
        ["levels"] = (run => Garage(run).Visit("StartDialog"), ["LevelSelect"]),
        ["shop"] = (run => Garage(run).Visit("BuyCoins"), ["UIShop/Coin2"]),
        ["daily reward"] = (run => Garage(run).Visit("UIDailyRewardButton/Button"), ["UIDailyRewardDialog"]),
        ["daily tasks"] = (run => Garage(run).Visit("OpenDailyTaskDialog"), ["DailyTasks"]),
        ["settings"] = (run => Garage(run).Visit("OpenSettingDialog"), ["Settings"]),
        ["offer"] = (run => Garage(run).Visit("LimitedTimeOfferButton/Button"), ["LimitedTimeOfferDialog"]),
        ["quit"] = (run => Garage(run).Press(Control.Back), ["ExitGame"]),
        ["first start"] = (run => run.Launch(), ["GuideFirstGameStep1"]),
        ["loading"] = (run => run.Play(level: 3), ["Briefing"]),
        ["match"] = (Match, ["Hud"]),
        ["kingdom"] = (run => run.StartMatch(level: 9).ParkRivals().AwaitGo().Seconds(12), ["Hud"]),
        ["race"] = (run => run.StartMatch(level: 4).ParkRivals().AwaitGo(), ["Hud"]),
        ["duel"] = (run => run.StartMatch(level: 7).ParkRivals().AwaitGo(), ["Hud"]),
        ["freight yard"] = (run => run.StartMatch(level: 8).ParkRivals().AwaitGo(), ["Hud"]),
        ["combat tutorial"] = (run => run.StartTutorial(level: 1).Seconds(5), ["GuideKillCar"]),
        ["kingdom tutorial"] = (run => run.StartTutorial(level: 3).Seconds(5), ["GuideKingCup"]),
        // These two say their sentence for a moment before the start, and are gone before they need a click.
        ["race tutorial"] = (run => run.StartTutorial(level: 4), ["GuideRace"]),
        ["duel tutorial"] = (run => run.StartTutorial(level: 7), ["GuideRace"]),
        ["pause"] = (run => run.StartMatch(level: 2).AwaitGo().Click("GamePause"), ["Pause"]),
        ["result"] = (Result, ["UISettlement"]),
        ["notice over the garage"] = (run => Garage(run).PostNotice(), ["MainScreen", "Notice"]),
        // The shop's cards fill most windows, and leave a notice room only in a tall or a very wide one.
        ["notice over the shop"] = (run => Garage(run).Visit("BuyCoins").PostNotice(), ["UIShop"]),
        ["notice over the levels"] = (run => Garage(run).Visit("StartDialog").PostNotice(), ["LevelSelect", "Notice"]),
        ["notice over a match"] = (run =>
        {
            Match(run);
            run.PostNotice();
        }, ["Hud", "Notice"]),
    };

    public static TheoryData<string> Screens => [.. Stagings.Keys];

    [Theory]
    [MemberData(nameof(Screens))]
    public void NothingIsCutOrCoveredInAnyWindow(string screen)
    {
        var (stage, shows) = Stagings[screen];
        stage(game);
        game.Seconds(1.5f);
        Assert.All(shows, shown => Assert.True(game.IsShown(shown), $"{shown} is not on show"));
        List<string> faults = [];
        foreach (var (width, height) in WindowShapes.All)
        {
            game.Resize(width, height);
            game.Seconds(0.3f);
            faults.AddRange(Faults().Select(fault => $"{width}x{height}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    static GameRun Garage(GameRun run)
    {
        PersistenceHelper.SetInt(PersistenceHelper.PlayerExperience, 85);
        run.OpenGarage(coins: 12400, gems: 85, playerLevel: 10, passed: 6).Seconds(1);
        return run;
    }

    /// <summary>A kill in the feed and the splash, a prop in hand, and points on the board.</summary>
    static void Match(GameRun run)
    {
        PersistenceHelper.Rate();
        var rivals = run.StartMatch(level: 5).ParkRivals().AwaitGo().Rivals;
        rivals[1].Wreck(by: rivals[2]);
        rivals[0].Wreck(by: run.Player);
        run.Player.Score(1250);
        new Message(Message.Msg_PlayerPickUpWeapon, value1: Weapons.transfer(WeaponType.TrackRocket)).Send();
    }

    static void Result(GameRun run)
    {
        PersistenceHelper.Rate();
        var rivals = run.StartMatch(level: 5).ParkRivals().Rivals;
        rivals[0].Wreck(by: run.Player);
        rivals[1].Score(20000);
        run.RunClockDown();
        run.Seconds(3.5f);
    }

    /// <summary>Each thing that is cut by the window's edge, and each pair of things of which one covers the other.</summary>
    static IEnumerable<string> Faults()
    {
        var seen = Seen();
        var window = App.ScreenRect;
        foreach (var (name, rect, _) in seen)
            if (rect.Min.X < window.Min.X - Slack || rect.Min.Y < window.Min.Y - Slack
                || rect.Max.X > window.Max.X + Slack || rect.Max.Y > window.Max.Y + Slack)
                yield return $"{name} is cut at {rect}";
        for (var i = 0; i < seen.Count; i++)
            for (var j = i + 1; j < seen.Count; j++)
            {
                var (a, b) = (seen[i], seen[j]);
                var overlap = Vector2.Min(a.Rect.Max, b.Rect.Max) - Vector2.Max(a.Rect.Min, b.Rect.Min);
                if (overlap.X > Slack && overlap.Y > Slack && !a.Holder.Subtree().Contains(b.Holder) && !b.Holder.Subtree().Contains(a.Holder)
                    && !IsLaidOver(a.Holder, b.Holder) && !IsLaidOver(b.Holder, a.Holder))
                    yield return $"{a.Name} and {b.Name} overlap";
            }
    }

    /// <summary>The texts and the buttons that are drawn and not hidden under something else, in pixels on the screen.</summary>
    static List<(string Name, Rect Rect, SceneObject Holder)> Seen()
    {
        List<(string, Rect, SceneObject)> seen = [];
        foreach (var root in World.Current.Roots.Where(root => root.IsActive && root.Get<ScreenRoot>() is not null))
            foreach (var holder in root.Subtree().Where(holder => holder.IsActive && Alpha(holder) > 0.05f))
            {
                var rect = holder.Get<Widget>() switch
                {
                    Label { Text: var text } label when !string.IsNullOrWhiteSpace(text) => label.InkOnScreen(),
                    { } button when Buttons.IsButton(holder) && !NoticeClearance.IsSheet(button.RectOnScreen()) =>
                        (holder.Get<ButtonLook>()?.Face ?? button).RectOnScreen(),
                    Sprite picture when Pictures.Contains(holder.Name) || IsNoticePlate(holder) => picture.RectOnScreen(),
                    _ => (Rect?)null,
                };
                if (rect is { } drawn && Panel.Clip(drawn, holder, byWindow: false) is { } shown && !IsUnderAnotherLayer(holder, shown))
                    seen.Add((Path(holder), shown, holder));
            }
        return seen;
    }

    /// <summary>It lies under one of the <see cref="Overlays"/>, and the other under the card on which that is laid.</summary>
    static bool IsLaidOver(SceneObject piece, SceneObject other) =>
        Holders(piece).Any(above => Overlays.Contains(above.Name))
        && WidgetCamera.ToPixels(piece.Transform.Position).AsVector2() is var middle
        && Holders(other).Except(Holders(piece)).Any(card => card.Get<WidgetBox>()?.RectOnScreen().Contains(middle) == true);

    /// <summary>The plate of a notice hides what it lies on as much as any dialog would, and must lie on nothing.</summary>
    static bool IsNoticePlate(SceneObject holder) => holder.Get<Notice>() is not null;

    /// <summary>A dialog, or another layer, takes the pointer where it stands: what is under a dialog is not in the way. A notice lies under none.</summary>
    static bool IsUnderAnotherLayer(SceneObject holder, Rect rect) => !Buttons.IsOnNotice(holder) && NoticeClearance.IsUnderAnotherLayer(holder, rect);

    static float Alpha(SceneObject holder) => Holders(holder).Aggregate(1f, (alpha, above) => alpha * (above.Get<WidgetBox>()?.Alpha ?? 1));

    static IEnumerable<SceneObject> Holders(SceneObject holder)
    {
        for (SceneObject? above = holder; above is not null; above = above.Parent)
            yield return above;
    }

    static string Path(SceneObject holder) =>
        string.Join('/', Holders(holder).Take(3).Reverse().Select(above => above.Name)) + (holder.Get<Label>() is { } label ? $" \"{label.Text}\"" : "");
}
