namespace RustbowlRally.Game;

/// <summary>The reaction to one type of button. It listens from its creation to its destruction, shown or not.</summary>
public abstract class UIMsgProcessor : Component
{
    public ButtonType buttonType;

    /// <summary>The object whose click is being processed.</summary>
    public SceneObject? sender { get; set; }

    public virtual void process() { }

    protected override void OnCreated() => UIMsgBridge.addProcessor(this);

    protected override void OnDestroyed() => UIMsgBridge.removeProcessor(this);
}
