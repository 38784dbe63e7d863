namespace RustbowlRally.Game;

/// <summary>The trigger across a race track's finish line.</summary>
public sealed class FinalLine : Component
{
    public required Mode mode;

    protected override void OnTriggerEntered(Collider other)
    {
        if (MonoUtils.fetchRigidbodyObjectFromParent(other.Object) is { Tag: CarBasicProperties.CarTag } car)
            mode.checkFinishRace(car);
    }
}
