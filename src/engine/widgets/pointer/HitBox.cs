namespace RustbowlRally.Engine;

/// <summary>Lets the widget or panel on its object take the pointer. Only the topmost box under the pointer gets it.</summary>
public sealed class HitBox : Component
{
    WidgetBox? box;

    /// <summary>Pressed and let go on this box, with no drag between.</summary>
    public event Action<SceneObject>? Clicked;

    /// <summary>A press began on this box, or that press ended, wherever it was by then.</summary>
    public event Action<SceneObject, bool>? Pressed;

    /// <summary>The pointer came onto this box, or left it.</summary>
    public event Action<SceneObject, bool>? Hovered;

    /// <summary>A press that began on this box has moved by so many units.</summary>
    public event Action<SceneObject, Vector2>? Dragged;

    /// <summary>How far it reaches beyond its widget, in units.</summary>
    public float Margin { get; init; }

    /// <summary>Something listens to it for more than a look: its clicks, presses or drags do something.</summary>
    public bool Acts =>
        Clicked is not null || Dragged is not null || Pressed?.GetInvocationList().Any(static heard => heard.Target is not ButtonLook) == true;

    /// <summary>The object's hit box, which is added if it has none.</summary>
    public static HitBox Of(SceneObject holder) => holder.Get<HitBox>() ?? holder.Add<HitBox>();

    internal bool Contains(Vector3 point)
    {
        box ??= Get<WidgetBox>();
        if (box is null || !Matrix4x4.Invert(Transform.Matrix, out var toLocal))
            return false;
        return Rect.Between(box.Rect.Min - new Vector2(Margin), box.Rect.Max + new Vector2(Margin))
            .Contains(Vector3.Transform(point, toLocal).AsVector2());
    }

    internal void Click() => Raise(0, static (hit, _) => hit.Clicked?.Invoke(hit.Object));

    /// <summary>A release is told even to a box that has gone since the press, or its owner would think it still held.</summary>
    internal void Press(bool down)
    {
        if (!down || this.Exists())
            Log.Guard(this, down, static (hit, down) => hit.Pressed?.Invoke(hit.Object, down));
    }

    internal void Hover(bool over) => Raise(over, static (hit, over) => hit.Hovered?.Invoke(hit.Object, over));

    internal void Drag(Vector2 units) => Raise(units, static (hit, units) => hit.Dragged?.Invoke(hit.Object, units));

    protected override void OnCreated() => Pointers.Start();

    protected override void OnEnabled() => WidgetStack.Current.Invalidate();

    protected override void OnDisabled() => WidgetStack.Current.Invalidate();

    void Raise<T>(T argument, Action<HitBox, T> raise)
    {
        if (this.Exists())
            Log.Guard(this, argument, raise);
    }
}
