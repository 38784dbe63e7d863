namespace RustbowlRally.Game;

/// <summary>The player's level, and the bar of experience towards the next.</summary>
public sealed class PlayerInfo : Component
{
    public required Label level;

    /// <summary>The bar's fill, whose right anchor counts from the left end of <see cref="XPBG"/>.</summary>
    public required Widget XP;

    public required Widget XPBG;

    int mLevelValue = 1, mEXP;

    public void setLevel(int value) => level.Text = StringUtils.GetCachedString(mLevelValue = value);

    public void setXP(int value)
    {
        mEXP = value;
        if (Object.IsActive)
            Refresh();
    }

    protected override void OnEnabled() => Refresh();

    void Refresh()
    {
        XPBG.ApplyAnchors();
        var needed = PlayerCareer.LevelExperience[mLevelValue - 1];
        XP.Object.SetActive(mEXP > 0);
        XP.Right.Offset = (int)XPBG.Width * Math.Min(mEXP, needed) / needed;
    }
}
