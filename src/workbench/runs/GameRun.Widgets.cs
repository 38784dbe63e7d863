namespace RustbowlRally.Workbench;

// Widgets are named by their object, or by a path such as "Settings/Close", which may skip the objects between.
public sealed partial class GameRun
{
    /// <summary>Where a widget is tried, in fractions of it: the middle first, and the corners for one that is partly covered.</summary>
    static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f)];

    /// <summary>Moves the pointer to the widget, presses and lets go. It throws when the widget is hidden or covered.</summary>
    public void Click(string name) => ClickAt(Reach(name));

    public void ClickAt(Vector2 pixel)
    {
        Input.Feed.Move(pixel);
        Input.Feed.Press(true);
        Input.Feed.Press(false);
        Frames(2);
    }

    public bool CanClick(string name) => Aim(name) is not null;

    public void Hover(string name, int finger = 0)
    {
        Input.Feed.Move(Reach(name), finger);
        Frames();
    }

    /// <summary>Puts the pointer or a finger down on the widget, until <see cref="Lift"/>.</summary>
    public void Touch(string name, int finger = 0)
    {
        Input.Feed.Move(Reach(name), finger);
        Input.Feed.Press(true, finger);
        Frames();
    }

    public void Lift(int finger = 0)
    {
        Input.Feed.Press(false, finger);
        Frames();
    }

    /// <summary>Drags from the widget by so many units. Unless it is a fling, the pointer comes to rest before it lets go.</summary>
    public void Drag(string name, Vector2 units, bool fling = false, int frames = 10)
    {
        Touch(name);
        var start = Input.Pointer;
        for (var i = 1; i <= frames; i++)
        {
            Input.Feed.Move(start + units * ScreenRoot.PixelsPerUnit * i / frames);
            Frames();
        }
        if (!fling)
            Seconds(0.5f);
        Lift();
    }

    /// <summary>The text of the label of that name, or of the first label on the widget of that name.</summary>
    public string Label(string name) =>
        Widget(name).Object.GetInChildren<Label>()?.Text ?? throw new InvalidOperationException($"\"{name}\" has no label.");

    /// <summary>It is active and not faded out.</summary>
    public bool IsShown(string name) =>
        ActiveWidgets(name).Any(box => Holders(box.Object).All(holder => holder.Get<WidgetBox>() is not { Alpha: <= 0 }));

    /// <summary>The first active widget or panel of that name.</summary>
    public WidgetBox Widget(string name) =>
        ActiveWidgets(name).FirstOrDefault() ?? throw new InvalidOperationException($"\"{name}\" is not shown.");

    public void Resize(int width, int height)
    {
        App.ScreenSize = (width, height);
        Frames();
    }

    static IEnumerable<SceneObject> Holders(SceneObject? holder)
    {
        for (; holder is not null; holder = holder.Parent)
            yield return holder;
    }

    static IEnumerable<WidgetBox> ActiveWidgets(string path)
    {
        IEnumerable<SceneObject> found = World.Current.Roots;
        foreach (var name in path.Split('/'))
            found = found.SelectMany(holder => holder.Subtree())
                .Where(holder => holder.IsActive && (holder.Name == name || holder.Name == name + "(Clone)"));
        return found.Select(holder => holder.Get<WidgetBox>()).OfType<WidgetBox>();
    }

    static Vector2? Aim(string name)
    {
        foreach (var box in ActiveWidgets(name))
            foreach (var aim in Aims)
            {
                var pixel = box.RectOnScreen().Min + box.RectOnScreen().Size * aim;
                if (App.ScreenRect.Contains(pixel) && WidgetCamera.HitAt(pixel) is { } hit
                    && (Holders(hit.Object).Contains(box.Object) || hit == box.Object.GetInParents<HitBox>()))
                    return pixel;
            }
        return null;
    }

    Vector2 Reach(string name)
    {
        if (Aim(name) is { } pixel)
            return pixel;
        var cover = WidgetCamera.HitAt(Widget(name).RectOnScreen().Centre)?.Object.ToString() ?? "nothing";
        throw new InvalidOperationException($"\"{name}\" cannot be clicked: the pointer meets {cover} there.");
    }
}
