namespace RustbowlRally.Content.Screens;

/// <summary>
/// Hides a widget while something else has the player's eye where it stands: the kill splash gives way to the countdowns' figure,
/// which shares its place, and to a tutorial's words, which stand over it.
/// </summary>
sealed class GivesWay : Component
{
    public required Func<bool> While;

    protected override void OnAfterFrame()
    {
        if (While())
            Object.SetActive(false);
    }
}
