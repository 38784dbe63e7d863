/*
 * This half of the showroom writes the panels around the car: terms of ownership, stat rows,
 * player level and browsing arrows. A change of car or equipment comes in through updateDisplayUI,
 * which reads the car on show and compares it with the chosen one. Nothing here changes what is
 * owned or chosen, so the panels must be updated again after such a change.
 */
using static RustbowlRally.Game.MainUIController;

namespace RustbowlRally.Game;

public sealed partial class CarSelection
{
    /// <summary>Of each stat's rows, the pit lane's: it has the upgrade button.</summary>
    const int UpgradeRow = 1;

    /// <summary>One of the three is shown: the button that chooses an owned car, the lock, or the price.</summary>
    public required SceneObject carSelect, carLock, carUnlock;

    public required SceneObject nextButton, preButton;
    public required CarUnlockInfo carUnlockInfo;
    public required PropertyDisplay[] carSpeed, carLife, carAttack;
    public required PlayerInfo[] playerInfos;
    public PropProperty[] allPropProperties = [];

    /// <summary>
    /// Counts with the chosen equipment; changeProp(int) passes the mounted type instead, so that
    /// equipment on trial shows in the rows.
    /// </summary>
    public void updateDisplayUI() => updateDisplayUI(Chosen.mDecorationType);

    /// <param name="propType">The equipment that the life and attack rows count in.</param>
    public void updateDisplayUI(int propType)
    {
        CheckSelectButton();
        // The terms are worked out only while the panel that holds the three is shown; the stat
        // rows are filled either way.
        if (carSelect.Parent.IsShown())
            ShowTerms(ShownCarType);
        updateCarProperties(ShownCarType, propType);
    }

    /// <summary>
    /// The chosen car must already be stored, since the upgrade buttons are set for it. It needs no
    /// choosing, so its button goes.
    /// </summary>
    public void updateAfterSelection()
    {
        carSelect.Hide();
        updateCarSelectBtn(Chosen.mCarType);
    }

    /// <summary>Only the chosen car can be upgraded.</summary>
    public void updateCarSelectBtn(int carType)
    {
        foreach (var rows in (PropertyDisplay[][])[carSpeed, carLife, carAttack])
            rows[UpgradeRow].showPurchase(carType == Chosen.mCarType && CarInfos.ownCar(carType));
    }

    public void updateCarProperties(int carType, int propType)
    {
        updateCarSpeed(carType);
        updateCarLife(carType, propType);
        updateCarAttack(carType, propType);
        updateCarSelectBtn(carType);
    }

    /// <summary>
    /// Equipment adds nothing to speed, hence the 0 where life and attack pass the equipment's
    /// share.
    /// </summary>
    public void updateCarSpeed(int carType) =>
        Fill(carSpeed, CarInfos.getCarSpeedTotalSteps(carType), CarInfos.getCarSpeedStep(carType), 0);

    public void updateCarLife(int carType, int propType) =>
        Fill(carLife, CarInfos.getCarLifeTotalSteps(carType), CarInfos.getCarLifeStep(carType), PropInfo.GetPropLifeDisplay(propType));

    public void updateCarAttack(int carType, int propType) =>
        Fill(carAttack, CarInfos.getCarAttackTotalSteps(carType), CarInfos.getCarAttackStep(carType),
            PropInfo.GetPropAttackDisplay(propType));

    public void updatePlayerInfo()
    {
        foreach (var info in playerInfos)
        {
            // The level goes first: setXP measures the bar against the experience that the stored
            // level needs, and would otherwise use the old level's figure.
            info.setLevel(GlobalManager.PlayerLevel);
            info.setXP(GlobalManager.EXP);
        }
    }

    /// <summary>Hides the arrow that leads nowhere.</summary>
    public void CheckSelectButton()
    {
        // Places count from 0, so the last is CarKindNumber - 1. This only hides; Step sets both
        // arrows anew at each move.
        if (Start_CarIndex == LastPlace)
            nextButton.Hide();
        else if (Start_CarIndex == 0)
            preButton.Hide();
    }

    public void hideAllPropBuyExcept(PropProperty exceptionProp)
    {
        foreach (var panel in allPropProperties)
            if (panel != exceptionProp)
                panel.ShowOut();
    }

    static void Fill(PropertyDisplay[] rows, int all, int has, int equipment)
    {
        foreach (var row in rows)
            row.SetProperty(all, has, equipment);
    }

    /// <summary>
    /// An owned car shows the select button, or none of the three if it is already chosen. One not
    /// owned shows its price when the player's level unlocks it, and the lock otherwise.
    /// </summary>
    void ShowTerms(int carType)
    {
        var (owned, unlocked) = (CarInfos.ownCar(carType), CarInfos.isCarUnlock(carType, GlobalManager.PlayerLevel));
        carSelect.Show(owned && carType != Chosen.mCarType);
        carUnlock.Show(!owned && unlocked);
        carLock.Show(!owned && !unlocked);
        if (owned)
            return;
        // The price panel takes one currency and its amount, while the lock takes the level needed
        // and both the coin and the gem figure.
        if (unlocked)
            carUnlockInfo.SetUnlock(CarInfos.getCarUnlockCurrencyType(carType), CarInfos.GetCarUnlockCurrencyValue(carType));
        else
            carUnlockInfo.SetLock(
                CarInfos.getCarUnlockPlayerLevel(carType), CarInfos.getCarUnlockCoinNum(carType), CarInfos.getCarUnlockGemNum(carType));
    }
}
