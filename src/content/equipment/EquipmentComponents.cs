namespace RustbowlRally.Content.Equipment;

/// <summary>Gives a built piece of equipment the game's components.</summary>
static class EquipmentComponents
{
    public static void Add(SceneObject piece, WeaponType kind)
    {
        if (kind == WeaponType.FalloutBall)
            piece.Child(Pushers.MovingPart)!.Add(new Animation { Keys = Pushers.Drop });
        if (kind == WeaponType.FrontShovelBumper)
            piece.Child(Pushers.MovingPart)!.Add(new Animation { Keys = Pushers.Flip });
    }
}
