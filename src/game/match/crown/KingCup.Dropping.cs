namespace RustbowlRally.Game;

public sealed partial class KingCup
{
    /// <summary>Metres above the ground, and above where it was if there is no ground.</summary>
    const float RestingHeight = 0.3f, LiftWithoutGround = 1;

    /// <summary>Longer than any arena is high.</summary>
    const float RayLength = 10000;

    bool shouldResetPositon;

    /// <summary>That driver is about to drown. If they carry the crown, it is not to fall where they are.</summary>
    public void CheckResetPosition(string deadCarName) => shouldResetPositon |= carName == deadCarName;

    /// <summary>That driver's car has been destroyed.</summary>
    public void CheckDrop(string? deadCar)
    {
        if (!kept || deadCar != carName)
            return;
        Drop();
        trigger.Require<BoxCollider>().Enabled = true;
        (owner, carName) = (null, null);
    }

    /// <summary>Moves it to the nearest of the arena's crown points.</summary>
    public void ResetPositionImmediately()
    {
        mKingCupGenerationStrategy?.ResetPositonToClosestValidPoint();
        shouldResetPositon = false;
        SendKingCupGenerationMsg();
    }

    void Drop()
    {
        if (shouldResetPositon)
        {
            ResetPositionImmediately();
            return;
        }
        var (from, ground) = (trigger.Transform.Position, Layers.Mask(GlobalManager.getSceneLayer(), GlobalManager.getWallLayer()));
        var hasLanded = Physics.CastRay(from, -Space.Up, RayLength, out var hit, ground)
            || Physics.CastRay(from, Space.Up, RayLength, out hit, ground);
        trigger.Transform.Position = hasLanded ? hit.Position + Space.Up * RestingHeight : from + Space.Up * LiftWithoutGround;
        SendKingCupGenerationMsg();
    }
}
