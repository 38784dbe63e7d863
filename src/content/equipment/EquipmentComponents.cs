/*
 * Add runs after a piece's model is built, since it looks in the finished piece for the trigger or
 * moving child that the game's components need.
 */
namespace RustbowlRally.Content.Equipment;

/// <summary>Gives a built piece of equipment the game's components.</summary>
static class EquipmentComponents
{
    public static void Add(SceneObject piece, WeaponType kind)
    {
        var weapon = piece.Add(new Weapon { weaponType = kind });
        if (weapon.isSaw())
        {
            // Single throws unless exactly one saw type maps to this kind and exactly one collider
            // in the piece is a trigger, so a saw's model must keep to one.
            piece.Add(new SawDamage
            {
                sawType = Enum.GetValues<SawType>().Single(type => SawDamage.transfer(type) == kind),
                reach = piece.GetAllInChildren<Collider>().Single(collider => collider.IsTrigger),
            });
        }
        else if (kind == WeaponType.FalloutBall)
        {
            var boom = piece.Child(Pushers.MovingPart)!.Add<FalloutAnimationController>();
            // finish is called at StrikeTime, 0.2, the key where the boom is lowest.
            boom.Object.Add(new Animation { Keys = Pushers.Drop, Events = [(Pushers.StrikeTime, boom.finish)] });
        }
        else if (kind == WeaponType.FrontShovelBumper)
        {
            var flipper = piece.Child(Pushers.MovingPart)!.Add<BounceUpAnimationController>();
            flipper.Object.Add(new Animation { Keys = Pushers.Flip });
        }
    }
}
