namespace RustbowlRally.Workbench;

// Widgets are named by their object, or by a path such as "Settings/Close", which may skip the objects between.
public sealed partial class GameRun
{
    /// <summary>The longest that a dialog takes to open, in seconds.</summary>
    const float Unfolding = 2;

    /// <summary>
    /// Moves the pointer to the middle of what is drawn for the widget, presses and lets go. It throws when the press would not land
    /// on a box that acts for that widget: when it is hidden, covered, or drawn over a box that does nothing.
    /// </summary>
    public void Click(string name) => ClickAt(Reach(name));

    public void ClickAt(Vector2 pixel)
    {
        Input.Feed.Move(pixel);
        Input.Feed.Press(true);
        Input.Feed.Press(false);
        Frames(2);
    }

    public bool CanClick(string name) => Aim(name) is not null;

    /// <summary>Moves the pointer or a finger onto what is drawn for the widget, or for a part of it that takes the pointer.</summary>
    public void Hover(string name, int finger = 0)
    {
        Input.Feed.Move(Point(name), finger);
        Frames();
    }

    /// <summary>Puts the pointer or a finger down on the widget, as <see cref="Click"/> aims, until <see cref="Lift"/>.</summary>
    public void Touch(string name, int finger = 0) => TouchAt(Reach(name), finger);

    public void TouchAt(Vector2 pixel, int finger = 0)
    {
        Input.Feed.Move(pixel, finger);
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
        TouchAt(Point(name));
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

    /// <summary>The longest sentence that the save says when it cannot write.</summary>
    public const string Unsaved = "Progress can't be saved: the save folder can't be written.";

    /// <summary>What the save says when it starts on damage that cost some of each kind: one of the longest that a player meets.</summary>
    public const string Damaged =
        "The save was damaged: coins, gems and cars came back from the backup, but level progress and daily tasks could not be recovered.";

    /// <summary>
    /// Puts up a notice, as the save does when it cannot write, and keeps it for so many real seconds on show. Where the screen leaves
    /// it no room, it waits unseen.
    /// </summary>
    public GameRun PostNotice(string sentence = Unsaved, float seconds = 60)
    {
        App.Host.Notices.Post(sentence);
        Until(() => ActiveWidgets("Notice").Any(), seconds: 1);
        Widget("Notice").Require<Notice>().seconds = seconds;
        Frames(2);
        return this;
    }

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

    static Vector2? Aim(string name) =>
        ActiveWidgets(name).Select(box => Buttons.Aim(box) is { } pixel && Buttons.Reaches(box, pixel) ? pixel : (Vector2?)null)
            .FirstOrDefault(pixel => pixel is not null);

    /// <summary>Waits, as a player would, for a button that is still unfolding.</summary>
    Vector2 Reach(string name)
    {
        for (var waited = 0f; waited < Unfolding; waited += FrameSeconds)
        {
            if (Aim(name) is { } pixel)
                return pixel;
            Frames();
        }
        var widget = Widget(name);
        var meets = Buttons.Aim(widget) is { } middle ? WidgetCamera.HitAt(middle)?.Object.ToString() ?? "nothing" : "nothing drawn";
        throw new InvalidOperationException($"\"{name}\" cannot be clicked: the pointer meets {meets} there.");
    }

    /// <summary>For a hover or a drag: what is drawn for the widget, where its own box or one on it takes the pointer.</summary>
    static Vector2 Point(string name)
    {
        foreach (var box in ActiveWidgets(name))
            if (Buttons.Face(box)?.Centre is { } pixel && WidgetCamera.HitAt(pixel) is { } hit
                && (hit == Buttons.Answer(box) || box.Object.Subtree().Contains(hit.Object)))
                return pixel;
        throw new InvalidOperationException($"\"{name}\" cannot be pointed at: nothing of its own takes the pointer where it is drawn.");
    }
}
