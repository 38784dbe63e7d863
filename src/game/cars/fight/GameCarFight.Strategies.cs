/*
 * Picks the car that this one goes after, out of the list that setup fills. The owner makes one
 * strategy on first use and keeps it. The first kind filters the living cars by distance and
 * direction, draws one and stores it in the owner's target; the second only returns the player's
 * transform and leaves target as it was.
 */
namespace RustbowlRally.Game;

public sealed partial class GameCarFight
{
    abstract class FightStrategy(GameCarFight owner)
    {
        protected readonly GameCarFight mGameCarFight = owner;

        public abstract Transform? findTargetAnyway();

        public abstract Transform? findTarget();
    }

    /// <summary>A random living car, those near and ahead first. With no candidate the last target stays.</summary>
    sealed class FightStrategyMode1(GameCarFight owner) : FightStrategy(owner)
    {
        const float LeastAhead = 3;

        readonly List<Transform> tmp = [];

        public override Transform? findTarget()
        {
            // The limit is a square, 400, so this pass reaches 20 units; a car 25 ahead is found
            // only by the second pass.
            search(ClosestDistanceSquareMode1, LeastAhead);
            if (tmp.Count == 0)
                search(float.MaxValue, LeastAhead);
            return randomTarget();
        }

        public override Transform? findTargetAnyway()
        {
            if (findTarget() is { } found)
                return found;
            // Reached only when no old target is kept, as after retreat(), since findTarget
            // otherwise returns that one. This pass takes cars behind as well.
            search(float.MaxValue, leastAhead: float.MinValue);
            return randomTarget();
        }

        void search(float distanceSquare, float leastAhead)
        {
            tmp.Clear();
            var own = mGameCarFight.Transform;
            foreach (var other in mGameCarFight.otherCarsGameFightData)
            {
                var position = other.Transform.Position;
                // Measured on the plan, so a difference in height does not count.
                var isInRange = Vector2.DistanceSquared(position.Plan(), own.Position.Plan()) <= distanceSquare;
                if (other.IsAlive && isInRange && own.ToLocalPoint(position).Z >= leastAhead)
                    tmp.Add(other.Transform);
            }
        }

        // The last of several candidates is never drawn. The player comes last in the list, so is spared while others are about.
        Transform? randomTarget()
        {
            if (tmp.Count > 0)
                mGameCarFight.target = tmp[TarvoMath.random(0, tmp.Count - 1)];
            return mGameCarFight.target;
        }
    }

    /// <summary>The player, while alive.</summary>
    sealed class FightStrategyMode2(GameCarFight owner) : FightStrategy(owner)
    {
        public override Transform? findTargetAnyway() => findTarget();

        public override Transform? findTarget()
        {
            foreach (var other in mGameCarFight.otherCarsGameFightData)
                if (other.IsAlive && other.isPlayer())
                    return other.Transform;
            return null;
        }
    }
}
