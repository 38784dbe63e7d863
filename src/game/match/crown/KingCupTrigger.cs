namespace RustbowlRally.Game;

/// <summary>Passes on what touches the crown.</summary>
public sealed class KingCupTrigger : Component
{
    public required KingCup kingCup;

    protected override void OnTriggerEntered(Collider other) => kingCup.Trigger(other);
}
