namespace RustbowlRally.Game;

/// <summary>What a computer car that has taken the crown is told.</summary>
public sealed class KingCupInfo
{
    public Vector3 mDestination;
}
