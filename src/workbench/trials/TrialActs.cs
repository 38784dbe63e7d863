namespace RustbowlRally.Workbench;

/// <summary>What a player does in the garage that the save must keep: each act ends once the counters show its result.</summary>
static class TrialActs
{
    public const string Purchase = "purchase", DailyReward = "daily", VideoReward = "video", MatchResult = "match";

    public static readonly string[] All = [Purchase, DailyReward, VideoReward, MatchResult];

    static readonly string[] Upgrades = ["CarSpeedPurchase", "CarLifePurchase", "CarAttackPurchase"];

    public static void Do(TrialGame game, string act, int seed)
    {
        var run = game.Run;
        switch (act)
        {
            case Purchase:
                Click(game, "GotoPropScreen");
                // An upgrade that is complete shows no button.
                Click(game, Enumerable.Range(seed, Upgrades.Length).Select(i => Upgrades[i % Upgrades.Length]).First(run.CanClick));
                Click(game, "Confirm");
                break;
            case DailyReward:
                Click(game, "UIDailyRewardButton/Button");
                Click(game, "DailyRewardCollection");
                break;
            case VideoReward:
                run.Until(AndroidVornInteract.isVideoAdLoaded);
                Click(game, "ClickRewardVideo");
                run.Until(() => run.IsShown("VideoReward/Amount"));
                break;
            case MatchResult:
                // A level that ends with its clock, by the way that the garage's Play button takes.
                var before = Holdings.OfGame().Coins;
                run.StartMatch(level: 2).AwaitGo().RunClockDown();
                // The first match's end asks for a rating before the result is shown.
                game.Frames(60);
                if (run.CanClick("CloseRate"))
                    Click(game, "CloseRate");
                run.Until(() => Holdings.OfGame().Coins != before, seconds: 30);
                break;
            default:
                throw new ArgumentException($"There is no act \"{act}\".");
        }
        game.Show();
    }

    static void Click(TrialGame game, string button)
    {
        game.Run.Click(button);
        game.Frames(24);
    }
}
