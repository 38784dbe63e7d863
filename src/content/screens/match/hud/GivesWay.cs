namespace RustbowlRally.Content.Screens;

/// <summary>Hides a widget while another that shares its place is shown: the kill splash gives way to the countdowns' figure.</summary>
sealed class GivesWay : Component
{
    public required SceneObject To;

    protected override void OnAfterFrame()
    {
        if (To.IsActive)
            Object.SetActive(false);
    }
}
