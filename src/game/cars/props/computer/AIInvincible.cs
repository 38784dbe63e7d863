namespace RustbowlRally.Game;

/// <summary>A computer car saves its invincibility until another car is near, or its life is low.</summary>
public sealed class AIInvincible : Invincible
{
    public override void Ready(Transform? car, Transform? target)
    {
        if (Object.IsActive && IsInDanger())
            begin();
    }

    public override void begin()
    {
        base.begin();
        Object.SetActive(false);
    }

    bool IsInDanger()
    {
        foreach (var other in Owner.Require<GameCarFight>().otherCars)
        {
            var isNear = Vector3.DistanceSquared(other.Position, Owner.Transform.Position) <= DocumentData.Weapon_InvincibleSqrDistance;
            if (isNear || Owner.mLife <= DocumentData.Weapon_InvincibleLifePercent)
                return true;
        }
        return false;
    }
}
