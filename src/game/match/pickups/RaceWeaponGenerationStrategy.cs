namespace RustbowlRally.Game;

/// <summary>Fills the rows of pick-ups across a race track, one after another round the lap.</summary>
public sealed class RaceWeaponGenerationStrategy : WeaponGenerationStrategy
{
    const int RowLength = 3;
    const float Period = 3, FirstRowAfter = 1;

    int mCurrentIndex;

    public RaceWeaponGenerationStrategy(SceneObject parent) : base(parent, Period) => mTimer = Period - FirstRowAfter;

    protected override void Tick()
    {
        var first = mCurrentIndex * RowLength;
        if (updateAllVisibleWeapons(first))
            return;
        for (var slot = first; slot < first + RowLength; slot++)
            generateWeapon(slot);
        mCurrentIndex = (mCurrentIndex + 1) % (getMaxWeapons() / RowLength);
    }
}
