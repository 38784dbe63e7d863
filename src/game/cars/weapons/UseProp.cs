namespace RustbowlRally.Game;

/// <summary>Fires the prop that the player's car holds when the weapon button is pressed.</summary>
public sealed class UseProp : UIMsgProcessor
{
    PropController? mCurrentController;
    PropUsageCondition? mPropUsageCondition;

    public void SetPropController(PropController controller) => mCurrentController = controller;

    public override void process()
    {
        if (!mPropUsageCondition.Exists())
            mPropUsageCondition = SceneObject.Find("Go")?.Get<PropUsageCondition>();
        mCurrentController?.begin();
        mPropUsageCondition?.hide();
    }
}
