namespace RustbowlRally.Game;

/// <summary>Flips one switch, when the click was on that switch.</summary>
public sealed class ChangeRadio : UIMsgProcessor
{
    public required Radio radio;
    public required SceneObject button;

    public override void process()
    {
        if (sender == button)
            radio.changeState();
    }
}
