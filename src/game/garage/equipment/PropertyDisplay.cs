/*
 * Draws a stat as pips from three counts: steps possible, steps owned and steps reached with
 * equipment. SetProperty stores them and recovery redraws, also whenever the object is enabled,
 * because pips drawn while the parent is hidden are switched off.
 */
namespace RustbowlRally.Game;

/// <summary>One stat as a row of pips: the steps that the car has, those it could have, and how far its equipment reaches.</summary>
public sealed class PropertyDisplay : Component
{
    public const string hasSpriteName = "xiugai_5", totalSpriteName = "xiugai_6";
    public const string hasWithEquipment = "xiugai_4", hasWithoutEquipment = "xiugai_7";
    public const string totalWithEquipment = "xiugai_3", totalWithoutEquipment = "xiugai_8", onlyEquipment = "xiugai_9";

    public required Sprite[] propertyState;

    /// <summary>The upgrade button, where the row has one.</summary>
    public SceneObject? purchase;

    int realLen = 7, hasLen = 1, hasEquipLen = 1;

    public bool isEnable() => Object.Parent.IsShown();

    public bool IsMaxProperties() => realLen == hasLen;

    public void SetProperty(int all, int has, int equiphot)
    {
        (realLen, hasLen, hasEquipLen) = (all, has, equiphot);
        recovery();
    }

    public void recovery()
    {
        foreach (var (index, pip) in propertyState.Index())
        {
            // Equipment may reach past the car's own limit, so the longer of the two decides how
            // many pips show.
            pip.Object.SetActive(isEnable() && index < Math.Max(realLen, hasEquipLen));
            pip.SpriteName = SpriteOf(index);
        }
        showPurchase(true);
    }

    public void showPurchase(bool show)
    {
        // With the parent hidden, the button is left as it was.
        if (isEnable())
            purchase.Show(show && !IsMaxProperties());
    }

    protected override void OnEnabled() => recovery();

    /// <summary>
    /// With 4 possible, 2 owned and equipment reaching 6, pips 0 and 1 are hasWithEquipment, 2 and
    /// 3 totalWithEquipment, 4 and 5 onlyEquipment. Without equipment only the two plain sprites
    /// are used.
    /// </summary>
    string SpriteOf(int pip)
    {
        if (hasEquipLen <= 0)
            return pip < hasLen ? hasSpriteName : totalSpriteName;
        if (pip < hasLen)
            return pip < hasEquipLen ? hasWithEquipment : hasWithoutEquipment;
        if (pip < realLen)
            return pip < hasEquipLen ? totalWithEquipment : totalWithoutEquipment;
        return onlyEquipment;
    }
}
