namespace RustbowlRally.Game;

/// <summary>The car and the equipment that the player has chosen in the garage.</summary>
public sealed class PlayerCarSetupProperties
{
    public int mCarType = 1;

    /// <summary>The prop type of the mounted equipment, or -1 for none.</summary>
    public int mDecorationType = DocumentData.DefaultPlayerCarDecoration;
}
