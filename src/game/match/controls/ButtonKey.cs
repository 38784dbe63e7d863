namespace RustbowlRally.Game;

/// <summary>Lets a key click its object's button, whenever the pointer could.</summary>
public sealed class ButtonKey : Component
{
    public required Control control;

    protected override void OnFrame()
    {
        if (Input.WasPressed(control) && WidgetCamera.HitAt(Require<WidgetBox>().RectOnScreen().Centre)?.Object == Object)
            Require<ButtonClickMsg>().OnClickButton(Object);
    }
}
