namespace RustbowlRally.Game;

public sealed partial class GameCarFightData
{
    /// <summary>Seconds between a car's destruction and its return.</summary>
    public const float RecoveryTime = 3;

    const float DuelWreckSeconds = 1, RaceRespawnLift = 1.5f;

    Vector3 mOriginalPosition;
    Quaternion mOriginalRotation = Quaternion.Identity;

    /// <summary>Stores the respawn pose. The position is a point on the ground, above which a tall car is raised.</summary>
    public void setCarOriginalPR(Vector3 originalPositon, Quaternion originalRotation) =>
        (mOriginalPosition, mOriginalRotation) = (originalPositon + Space.Up * CarInfos.CarYAdjust[AICarType - 1], originalRotation);

    /// <summary>Puts the car at its respawn pose, still moving as it was. A wreck stays where it is.</summary>
    public void setPRToOriginalPR()
    {
        if (!crash)
            (Transform.Position, Transform.Rotation) = (mOriginalPosition, mOriginalRotation);
    }

    IEnumerator<Wait> DelayDeath()
    {
        yield return Wait.Seconds(DuelWreckSeconds);
        Require<CarDamage>().ReviveAllPartsRelation();
        Object.SetActive(false);
        Require<CarEffect>().CloseSeperateEffect();
    }

    IEnumerator<Wait> reset()
    {
        MonoUtils.setLayerRecursively(Object, GlobalManager.getDeadCarLayer());
        Halt();
        var controller = Require<CarDynamics>().carController as CarController;
        controller?.stop();

        yield return Wait.Seconds(RecoveryTime);

        ShowWheels(true);
        mCarBasicProperties.reset();
        Require<CarDamage>().revive();
        controller?.resume();
        controller?.reset();
        Require<Weapons>().reset();
        Halt();
        (crash, mLife) = (false, mCarBasicProperties.maxLife);
        if (GlobalManager.GameModeIndex == Mode.Mode_Race)
            Transform.Position += Space.Up * RaceRespawnLift;
        else
            setPRToOriginalPR();
        MonoUtils.setLayerRecursively(Object, GlobalManager.getCarLayer());
    }

    void ShowWheels(bool shown)
    {
        foreach (var wheel in mAxles.allWheels)
        {
            wheel.ResetToRest();
            wheel.Object.SetActiveRecursively(shown);
        }
    }
}
