/*
 * Hands the player's car to the LifeBar base, which sizes the bar and calls back here when
 * whole-number life changes, to redden it below a fifth.
 */
namespace RustbowlRally.Game;

/// <summary>The player's life bar in a duel.</summary>
public sealed class UIDriverBlood() : LifeBar(OriginalLength)
{
    public const int OriginalLength = 170;

    const float DangerShare = 0.2f;

    public void SetPlayerCarFightData(GameCarFightData car) => mGameCarFightData = car;

    protected override void OnLifeChanged(Sprite display, float share)
    {
        if (share < DangerShare)
            display.Colour = new(1, 0, 0);
    }
}
