namespace RustbowlRally.Game;

/// <summary>A button for testers, which grants a whole player level.</summary>
public sealed class TestAddLevel : UIMsgProcessor
{
    public required CarSelection mCarSelection;

    public override void process()
    {
        GlobalManager.addPlayerEXP(PlayerCareer.LevelExperience[GlobalManager.PlayerLevel - 1]);
        mCarSelection.updatePlayerInfo();
    }
}
