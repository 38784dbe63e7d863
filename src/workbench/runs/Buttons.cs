namespace RustbowlRally.Workbench;

/// <summary>
/// The buttons that a player has before them, and where a player would press one: on the middle of what is drawn for it,
/// or of one of its labels or icons, in pixels from the bottom left.
/// </summary>
public static class Buttons
{
    /// <summary>It takes the pointer for a purpose, or looks as if it would. One whose box is switched off is only a picture.</summary>
    public static bool IsButton(SceneObject holder) =>
        (holder.Get<ButtonLook>() is not null || holder.Get<ButtonClickMsg>() is not null || holder.Get<HitBox>() is { Acts: true })
        && (holder.Get<HitBox>() ?? holder.Parent?.GetInParents<HitBox>()) is { IsRunning: true };

    /// <summary>
    /// Part of a notice, which lies over every screen without hiding it: it must leave each button clear, and a press on it still
    /// reaches what is under it.
    /// </summary>
    public static bool IsOnNotice(SceneObject holder) => holder.GetInParents<NoticeBoard>() is not null;

    /// <summary>Every button that is drawn on the screen and not hidden under anything else that is drawn and takes the pointer.</summary>
    public static List<WidgetBox> Visible() =>
    [
        .. SceneObject.FindAll<WidgetBox>()
            .Where(box => box.IsRunning && IsButton(box.Object) && Aim(box) is { } pixel && !IsCovered(box, pixel)),
    ];

    /// <summary>The box that a press on the widget should land on: its own, or for a look without one, the box that it follows.</summary>
    public static HitBox? Answer(WidgetBox widget) =>
        widget.Get<HitBox>() ?? (widget.Get<ButtonLook>() is null ? null : widget.Object.Parent?.GetInParents<HitBox>());

    /// <summary>The box that lands the press acts, and is the one that answers for the widget.</summary>
    public static bool Reaches(WidgetBox widget, Vector2 pixel) =>
        WidgetCamera.HitAt(pixel) is { Acts: true } hit && hit == Answer(widget);

    /// <summary>A click on the box goes somewhere: it acts, and on the button bus a processor of its type hears it.</summary>
    public static bool Reacts(HitBox box)
    {
        // A button of no type stays off the bus, and has a click handler of its own.
        var type = box.Get<ButtonClickMsg>()?.buttonType ?? ButtonType.None;
        return box.Acts && (type == ButtonType.None
            || SceneObject.FindAll<UIMsgProcessor>(includeInactive: true).Any(processor => processor.buttonType == type));
    }

    /// <summary>Where to press the widget: the first of its <see cref="Spots"/>; null when nothing of it is drawn on the screen.</summary>
    public static Vector2? Aim(WidgetBox widget) => Spots(widget).Select(static spot => (Vector2?)spot.Pixel).FirstOrDefault();

    /// <summary>
    /// The middle of the widget's face, and then of each label and icon on it, leaving out those that lie under another button on it,
    /// as the price on a card does: a press there is that button's.
    /// </summary>
    public static IEnumerable<(string Part, Vector2 Pixel)> Spots(WidgetBox widget)
    {
        if (Face(widget) is not { } face)
            yield break;
        IEnumerable<(string, Vector2?)> marks =
            Parts(widget).Where(part => part != widget).Select(part => (part.Object.Name, Ink(part)?.Centre));
        foreach (var (part, pixel) in marks.Prepend(("picture", face.Centre)))
            if (pixel is { } middle && face.Contains(middle) && !IsUnderInnerButton(widget, middle))
                yield return (part, middle);
    }

    /// <summary>
    /// Where the widget is drawn: its own sprite or label, or for one that draws nothing itself, all that is drawn on it.
    /// Signs and halos hung on a button lie outside its face, and so do not move the middle.
    /// </summary>
    public static Rect? Face(WidgetBox widget) => widget is Widget own && Draws(own) ? Ink(own) : Picture(widget);

    /// <summary>All that is drawn for the widget, within its panels' clipping. A button's picture leaves out any other button on it.</summary>
    public static Rect? Picture(WidgetBox widget) => Enclose(Parts(widget));

    /// <summary>The widgets that draw the picture: the widget itself if it draws, and its labels and icons.</summary>
    public static List<Widget> Parts(WidgetBox widget) => [.. Drawn(widget.Object, widget.Object, IsButton(widget.Object), evenFaded: false)];

    /// <summary>Where the widget's ink lies on the screen: a label's letters rather than all its room. Null when it is clipped away.</summary>
    public static Rect? Ink(Widget widget)
    {
        var place = widget.RectOnScreen();
        if (widget is Label label && label.InkOnScreen() is var ink)
            place = Rect.Between(Vector2.Max(ink.Min, place.Min), Vector2.Min(ink.Max, place.Max));
        return Panel.Clip(place, widget.Object);
    }

    static bool IsUnderInnerButton(WidgetBox widget, Vector2 pixel) =>
        WidgetCamera.HitAt(pixel) is { } hit && hit.Object != widget.Object && IsButton(hit.Object) && Holds(widget.Object, hit.Object);

    /// <summary>
    /// Another box lies above the press, under something drawn: a dialog over the button, or a button over a plate. The drawing is
    /// looked for in the whole piece that brought the box, such as a dialog with its backdrop, and counts even while it fades in.
    /// </summary>
    static bool IsCovered(WidgetBox button, Vector2 pixel)
    {
        if (WidgetCamera.HitAt(pixel) is not { } hit || hit == Answer(button) || IsOnNotice(hit.Object)
            || Holds(hit.Object, button.Object) || Holds(button.Object, hit.Object))
            return false;
        var piece = hit.Object;
        while (piece.Parent is { } parent && !Holds(parent, button.Object))
            piece = parent;
        return Enclose(Drawn(piece, piece, leavingOutButtons: false, evenFaded: true))?.Contains(pixel) == true;
    }

    static bool Holds(SceneObject above, SceneObject? below)
    {
        for (; below is not null; below = below.Parent)
            if (below == above)
                return true;
        return false;
    }

    static IEnumerable<Widget> Drawn(SceneObject holder, SceneObject top, bool leavingOutButtons, bool evenFaded)
    {
        if (!holder.IsActive || holder != top && leavingOutButtons && IsButton(holder))
            yield break;
        if (holder.Get<Widget>() is { IsRunning: true } widget && Draws(widget, evenFaded))
            yield return widget;
        foreach (var child in holder.Transform.Children)
            foreach (var part in Drawn(child.Object, top, leavingOutButtons, evenFaded))
                yield return part;
    }

    static bool Draws(Widget widget, bool evenFaded = false) =>
        widget switch
        {
            Sprite sprite => sprite.SpriteName is not null && sprite.Fill > 0,
            Label label => !string.IsNullOrWhiteSpace(label.Text),
            Picture picture => picture.Texture is not null,
            _ => false,
        } && (evenFaded || Opacity(widget.Object) > 0.01f) && widget.Width > 0 && widget.Height > 0;

    static float Opacity(SceneObject? holder)
    {
        var alpha = 1f;
        for (; holder is not null; holder = holder.Parent)
            alpha *= holder.Get<WidgetBox>()?.Alpha ?? 1;
        return alpha;
    }

    static Rect? Enclose(IEnumerable<Widget> parts) => parts.Select(Ink).OfType<Rect>().Aggregate((Rect?)null, static (all, place) =>
        all is { } sum ? Rect.Between(Vector2.Min(sum.Min, place.Min), Vector2.Max(sum.Max, place.Max)) : place);
}
