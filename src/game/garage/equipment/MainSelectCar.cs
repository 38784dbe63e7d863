using static RustbowlRally.Game.MainUIController;

namespace RustbowlRally.Game;

/// <summary>An equipment icon. A click tries the piece on; if it is owned, that mounts it for good or takes it off.</summary>
public sealed class MainSelectCar : UIMsgProcessor
{
    /// <summary>With no equipment on show, the frame waits at this icon.</summary>
    const int RestingProp = 1;

    // From the icon, in the list's own space.
    public static readonly Vector3 FrameOffset = new(-30, 2, 0), ArmedOffset = new(-30 + 109.5448f, 35, 0);

    public required int propType;
    public required CarSelection carSelection;
    public required UIScrollViewAdjust mUIScrollViewAdjust;

    /// <summary>The frame and the armed mark, which all icons share.</summary>
    public required SceneObject selectedSprite, armedLogo;

    UpdateUnlockProp? mUpdateUnlockProp;

    PropProperty mPropProperty => Require<PropProperty>();
    bool IsOwned => GlobalManager.getPropState(propType);
    bool IsOnShow => propType == ShownPropType;

    public void Init()
    {
        SetRightPosition();
        armedLogo.Show(IsOnShow && IsOwned);
    }

    public void SetRightPosition()
    {
        var place = Transform.LocalPosition with { Y = 0 };
        (selectedSprite.Transform.LocalPosition, armedLogo.Transform.LocalPosition) = (place + FrameOffset, place + ArmedOffset);
    }

    public override void process()
    {
        if (sender is null || (sender != Object && sender != mPropProperty.GetBuyNowButton()))
            return;
        var newType = IsOnShow && IsOwned ? DocumentData.DefaultPlayerCarDecoration : propType;
        Start_PropIndex = newType - 1;
        carSelection.changeProp(newType);
        Init();
        if (IsOwned)
            PersistenceHelper.SavePropType(GlobalManager.sPlayerCarSetupProperties.mDecorationType = newType);
        carSelection.hideAllPropBuyExcept(mPropProperty);
        mPropProperty.changeState();
        if (!IsOwned && mPropProperty.IsLevelReached)
            UIMsgBridge.receiveMsg(sender, ButtonType.ShowPurchasePropWithCoinDialog);
    }

    public void update() => mPropProperty.changeState();

    public void Unlock()
    {
        mPropProperty.Unlock();
        armedLogo.Show();
        SetRightPosition();
    }

    protected override void OnEnabled()
    {
        if (IsOnShow)
            Init();
        else if (Start_PropIndex < 0)
            armedLogo.Hide();
    }

    protected override void OnFirstFrame()
    {
        mUpdateUnlockProp = new(this);
        if (IsOnShow || (propType == RestingProp && Start_PropIndex < 0))
            mUIScrollViewAdjust.SetCallBack(Init);
    }

    protected override void OnDestroyed()
    {
        mUpdateUnlockProp?.remove();
        base.OnDestroyed();
    }
}
