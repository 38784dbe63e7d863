namespace RustbowlRally.Game;

/// <summary>One day's cell of the login reward.</summary>
public sealed class DailyRewardUnit : Component
{
    /// <summary>By day - 1: the picture before the day has come, and from then on.</summary>
    static readonly (string NotGotRewardType, string GotRewardType)[] Pictures =
    [
        ("jinbi_500",     "jinbi_0"),
        ("jingyan_daily", "jingyanzhi"),
        ("zuanshi_100",   "baoshi_1"),
        ("jinbi_1000",    "jinbi_3"),
        ("jinbi_2000",    "jinbi_5"),
        ("jingyan_daily", "jingyanzhi"),
        ("zuanshi_200",   "baoshi_3"),
    ];

    public required int day;
    public required Label number;
    public required Sprite rewardType;
    public required SceneObject got;

    public void ShowState(bool reached, bool taken)
    {
        rewardType.SpriteName = reached ? Pictures[day - 1].GotRewardType : Pictures[day - 1].NotGotRewardType;
        got.Show(taken);
    }

    /// <summary>Shows the mark at once, however far the dialog has faded in.</summary>
    public void setGot()
    {
        got.Show();
        got.Require<Widget>().Colour = Colour.White;
        got.Get<AlphaTween>()?.From = 1;
    }

    protected override void OnEnabled() => number.Text = StringUtils.GetCachedString(DailyReward.RewardNumberInfo[day - 1]);
}
