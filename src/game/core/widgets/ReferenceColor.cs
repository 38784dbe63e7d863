namespace RustbowlRally.Game;

/// <summary>Gives its widget the colour of another, every frame.</summary>
public sealed class ReferenceColor : Component
{
    public required Widget reference;

    protected override void OnFrame() => Require<Widget>().Colour = reference.Colour;
}
