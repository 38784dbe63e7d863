namespace RustbowlRally.Game;

public sealed partial class AICarsSetup
{
    const int NoneHidden = -1;
    const float FirstLabelDelay = 2;

    /// <summary>Where the Combat tutorial's one opponent waits, just ahead of the player.</summary>
    static readonly Vector2 SparringPlace = new(28, 15);

    GuideKillFinishRecoverCars? mGuideKillCarFinish;

    /// <summary>The first computer car that this mode's tutorial hides.</summary>
    public static int ShowCarNumber() => GlobalManager.GameModeIndex switch
    {
        Mode.Mode_Combat => 1,
        Mode.Mode_Cup => 0,
        _ => NoneHidden,
    };

    /// <summary>Brings back what the tutorial hid.</summary>
    public void FinishGuideKill()
    {
        if (ShowCarNumber() > 0)
            StartRoutine(StartFinishGuideKill());
        ShowSpareCars(true);
    }

    protected override void OnDestroyed() => mGuideKillCarFinish?.remove();

    void ClearArenaForGuide()
    {
        mGuideKillCarFinish = new(this);
        if (GlobalManager.GameModeIndex == Mode.Mode_Combat)
            allCars[0].Transform.Position = SparringPlace.AtHeight(allCars[0].Transform.Position.Y);
        ShowSpareCars(false);
    }

    void ShowSpareCars(bool shown)
    {
        if (ShowCarNumber() == NoneHidden)
            return;

        // Only the car's own flag: the parts and effects under it that are off must stay off.
        for (var i = ShowCarNumber(); i < carsInfo.Count; i++)
        {
            carsInfo[i].SetActiveRecursively(shown);
            allCars[i].SetActive(shown);
        }
    }

    IEnumerator<Wait> StartFinishGuideKill()
    {
        yield return Wait.Seconds(FirstLabelDelay);
        carsInfo[0].SetActiveRecursively(true);
    }
}
