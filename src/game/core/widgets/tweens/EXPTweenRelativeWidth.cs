namespace RustbowlRally.Game;

/// <summary>
/// The result panel's experience bar: its right anchor runs through one full width for each level gained, and the level's label pops.
/// Prepare and begin it before the experience is added to the game-wide state, which is where it starts from unless it is told
/// <see cref="From"/> where.
/// </summary>
public sealed class EXPTweenRelativeWidth : ExTempralAnimation
{
    const float PopsFrom = 0.97f, PopScale = 2, PopSeconds = 0.8f;

    public Label? mPlayerLabel;
    public int mIncrementEXP;

    /// <summary>The player's level and experience to start from, when some of the increment has been paid already.</summary>
    public (int Level, int EXP)? From;

    int mPlayerLevelStart = 1, shownLevel;

    /// <summary>The bar's fraction at the start.</summary>
    public float start { get; set; }

    /// <summary>The bar's fraction at the end, in the level reached.</summary>
    public float end { get; set; }

    public int FullWidthCount { get; private set; }

    static int LastLevel => PlayerCareer.LevelExperience.Length;

    public void SetLevelLabel(Label label) => mPlayerLabel = label;

    public void SetIncrementEXP(int increment) => mIncrementEXP = increment;

    /// <summary>Prepares the run, and tells how many seconds it takes.</summary>
    public float caculateAnimation()
    {
        var (level, had) = From ?? (GlobalManager.PlayerLevel, GlobalManager.EXP);
        var experience = had + mIncrementEXP;
        mPlayerLevelStart = level;
        for (; level < LastLevel && experience >= Needed(level); level++)
            experience -= Needed(level);
        FullWidthCount = level - mPlayerLevelStart;
        start = (float)had / Needed(mPlayerLevelStart);
        end = Math.Min(1, (float)experience / Needed(level));
        ShowLevel(mPlayerLevelStart);
        return mDuration = start + end + FullWidthCount;
    }

    public override void Begin()
    {
        base.Begin();
        Require<WidgetBox>().Right.Fraction = start;
    }

    protected override void Act(float percent)
    {
        var travelled = float.Lerp(start, end + FullWidthCount, percent);
        Require<WidgetBox>().Right.Fraction = travelled - Math.Min((int)travelled, FullWidthCount);

        // Counted from the distance, so that a slow frame cannot step over a level, nor a nearly full bar show one not gained.
        var level = mPlayerLevelStart + Math.Min((int)(travelled + 1 - PopsFrom), FullWidthCount);
        if (level <= shownLevel)
            return;
        ShowLevel(level);
        Pop();
    }

    static int Needed(int level) => PlayerCareer.LevelExperience[level - 1];

    void ShowLevel(int level)
    {
        shownLevel = level;
        mPlayerLabel?.Text = StringUtils.GetCachedString(level);
    }

    void Pop()
    {
        if (!mPlayerLabel.Exists())
            return;
        var pop = mPlayerLabel.Get<ScaleTween>() ?? mPlayerLabel.Object.Add(new ScaleTween { From = new(PopScale), Ease = Ease.Out });
        (pop.Delay, pop.Duration) = (0, PopSeconds);
        pop.Restart();
    }
}
