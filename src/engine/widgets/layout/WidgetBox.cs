namespace RustbowlRally.Engine;

/// <summary>What widgets and panels share: a rectangle about their object's origin, four anchors, a depth and an alpha.</summary>
public abstract class WidgetBox : Component
{
    const int X = 0, Y = 1;

    Vector2 size;
    int depth, settledIn;

    public Anchor Left { get; } = new();
    public Anchor Bottom { get; } = new();
    public Anchor Right { get; } = new();
    public Anchor Top { get; } = new();

    public Vector2 Size { get => size; set => size = Vector2.Max(value, Vector2.Zero); }
    public float Width { get => size.X; set => Size = new(value, size.Y); }
    public float Height { get => size.Y; set => Size = new(size.X, value); }

    /// <summary>In the object's own space.</summary>
    public Rect Rect => Rect.Between(Centre - size / 2, Centre + size / 2);

    /// <summary>It multiplies the alpha of everything below.</summary>
    public abstract float Alpha { get; set; }

    /// <summary>Greater lies on top. Equals lie in hierarchy order: children over their parent, later over earlier.</summary>
    public int Depth
    {
        get => depth;
        set
        {
            if (depth != value && IsRunning)
                WidgetStack.Current.Invalidate();
            depth = value;
        }
    }

    /// <summary>The nearest box above, as of the stack's last sorting.</summary>
    internal WidgetBox? Above { get; set; }

    /// <summary>How far this and all below are drawn lower than they stand.</summary>
    internal float Sunk { get; set; }

    private protected virtual Vector2 Centre => Vector2.Zero;

    /// <summary>Anchors left to left, bottom to bottom, right to right and top to top.</summary>
    public void AnchorTo(SceneObject? target, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        Left.Set(target, 0, left);
        Bottom.Set(target, 0, bottom);
        Right.Set(target, 1, right);
        Top.Set(target, 1, top);
        if (IsRunning)
            ApplyAnchors();
    }

    /// <summary>Takes its place now, rather than at the end of the frame.</summary>
    public void ApplyAnchors() => Settle(WidgetLayout.Current.NextPass());

    /// <summary>Moves it under a parent with its local pose as it is. Anchors without a target take that parent.</summary>
    public void PutInto(SceneObject parent)
    {
        Transform.SetParent(parent.Transform, keepWorldPose: false);
        BindAnchors();
    }

    /// <summary>The upright rectangle that encloses it in another object's space.</summary>
    public Rect RectIn(Transform space) => Enclose(space.ToLocalPoint(WorldPoint(Rect.Min)), space.ToLocalPoint(WorldPoint(Rect.Max)));

    /// <summary>The upright rectangle that encloses it, in pixels from the bottom left.</summary>
    public Rect RectOnScreen() => Enclose(WidgetCamera.ToPixels(WorldPoint(Rect.Min)), WidgetCamera.ToPixels(WorldPoint(Rect.Max)));

    protected override void OnEnabled()
    {
        WidgetLayout.Current.Boxes.Add(this);
        WidgetStack.Current.Invalidate();
        ApplyAnchors();
    }

    protected override void OnDisabled()
    {
        WidgetLayout.Current.Boxes.Remove(this);
        WidgetStack.Current.Invalidate();
    }

    internal override void OnReparented() => WidgetStack.Current.Invalidate();

    /// <summary>Follows the anchors, after whatever they depend on. Once a pass, which also ends a circle of anchors.</summary>
    internal void Settle(int pass)
    {
        if (settledIn == pass || !(Left.IsSet || Right.IsSet || Bottom.IsSet || Top.IsSet))
            return;
        settledIn = pass;
        BindAnchors();
        var position = Transform.LocalPosition;
        SettleAxis(X, Left, Right, ref position, pass);
        SettleAxis(Y, Bottom, Top, ref position, pass);
        Transform.LocalPosition = position;
    }

    static Rect Enclose(Vector3 a, Vector3 b) => Rect.Between(Vector3.Min(a, b).AsVector2(), Vector3.Max(a, b).AsVector2());

    static void SettleAll(SceneObject? upwardsFrom, int pass)
    {
        for (var holder = upwardsFrom; holder is not null; holder = holder.Parent)
            holder.Get<WidgetBox>()?.Settle(pass);
    }

    Vector3 WorldPoint(Vector2 local) => Transform.ToWorldPoint(new(local, 0));

    void BindAnchors()
    {
        var parent = Object.Parent;
        Left.Bind(parent);
        Bottom.Bind(parent);
        Right.Bind(parent);
        Top.Bind(parent);
    }

    /// <summary>Two anchored edges stretch the box; one alone moves it.</summary>
    void SettleAxis(int axis, Anchor low, Anchor high, ref Vector3 position, int pass)
    {
        var (from, to) = (Edge(low, axis, pass), Edge(high, axis, pass));
        if (to - from is { } length)
            size[axis] = Math.Max(0, length);
        if ((from + size[axis] / 2 ?? to - size[axis] / 2) is { } middle)
            position[axis] = middle - Centre[axis];
    }

    /// <summary>Where an anchor holds its edge, in the parent's space.</summary>
    float? Edge(Anchor anchor, int axis, int pass)
    {
        if (!anchor.Target.Exists() || Transform.Parent is not { } parent)
            return null;
        Rect target;
        if (anchor.Target == parent.Object)
        {
            anchor.TargetBox?.Settle(pass);
            target = anchor.TargetBox?.Rect ?? default;
        }
        else
        {
            SettleAll(anchor.Target, pass);
            SettleAll(parent.Object, pass);
            var point = parent.ToLocalPoint(anchor.Target.Transform.Position);
            target = anchor.TargetBox?.RectIn(parent) ?? Enclose(point, point);
        }
        return target.Min[axis] + target.Size[axis] * anchor.Fraction + anchor.Offset;
    }
}
