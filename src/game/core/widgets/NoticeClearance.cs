namespace RustbowlRally.Game;

/// <summary>
/// What a notice must leave clear on the screens under it, in pixels from the bottom left: each box that takes the pointer and does
/// something, the letters of each text, and the pictures that are read, such as any that holds letters, where the player can see
/// them. What lies under a dialog is hidden, and may be covered; so may a sheet that takes a press anywhere on the screen, such as a
/// tutorial's. Some of it moves with the world, such as a driver's name over their car. Each is taken as it will stand once it has
/// come in: a row that is still fading in is there already. The plates and wells that hold the rest, such as a dialog's, are
/// frames: a notice had rather leave them clear too, and never lies within one as if it were a part of it.
/// </summary>
public static class NoticeClearance
{
    /// <summary>So faded, it is not seen.</summary>
    const float Unseen = 0.05f;

    /// <param name="notice">Left out, with all that shares its screen.</param>
    /// <param name="readPictures">The names of the pictures and readouts that are read: every picture in them is left clear.</param>
    public static List<Taken> Taken(SceneObject notice, string[] readPictures)
    {
        List<Taken> taken = [];
        foreach (var root in Screens(notice))
            Gather(root, 1, false, false, readPictures, taken);
        return taken;
    }

    /// <summary>A dialog or a panel is still opening out on a screen under the notice: where its pieces will stand is not known yet.</summary>
    public static bool IsSettling(SceneObject notice) =>
        Screens(notice).Any(root => root.GetAllInChildren<RustbowlDialogAnimation>().Any(opening => opening.IsUnfolding));

    /// <summary>The screens that are shown, but for the notice's own.</summary>
    static IEnumerable<SceneObject> Screens(SceneObject notice)
    {
        var own = notice;
        while (own.Parent is { } parent)
            own = parent;
        return World.Current.Roots.Where(root => root != own && root.IsActive && root.Get<ScreenRoot>() is { IsRunning: true });
    }

    static void Gather(SceneObject holder, float alpha, bool moves, bool read, string[] readPictures, List<Taken> taken)
    {
        if (!holder.IsActive)
            return;
        var box = holder.Get<WidgetBox>() is { IsRunning: true } running ? running : null;
        alpha *= box is null ? 1 : AsItComesIn(box);
        moves |= holder.Get<Lumo3DWidget>() is not null;
        read |= readPictures.Contains(holder.Name);
        if (alpha <= Unseen)
            return;
        if (box is not null && Place(box, read) is ({ } place, var isFrame) && Panel.Clip(place, holder) is { } seen
            && !IsUnderAnotherLayer(holder, seen))
            taken.Add(new(seen, moves, isFrame));
        foreach (var child in holder.Transform.Children)
            Gather(child.Object, alpha, moves, read, readPictures, taken);
    }

    /// <summary>Its alpha once the fades that are under way have brought it in: a fade that repeats, at its brightest.</summary>
    static float AsItComesIn(WidgetBox box)
    {
        var alpha = box.Alpha;
        foreach (var component in box.Object.Components)
            if (component is AlphaTween { Enabled: true } fade)
                alpha = Math.Max(alpha, fade.Repeat == Repeat.Once ? fade.To : Math.Max(fade.From, fade.To));
        return alpha;
    }

    /// <param name="read">It is, or lies in, one of the pictures and readouts that are read.</param>
    static (Rect, bool IsFrame)? Place(WidgetBox box, bool read) => box switch
    {
        Label label when !string.IsNullOrWhiteSpace(label.Text) => (label.InkOnScreen(), false),
        Sprite { SpriteName: not null } sprite when read || sprite.HoldsLetters => (box.RectOnScreen(), false),
        _ when box.Get<HitBox>() is { IsRunning: true, Acts: true } && !IsSheet(box.RectOnScreen()) => (box.RectOnScreen(), false),
        Sprite { IsSliced: true } when !IsSheet(box.RectOnScreen()) => (box.RectOnScreen(), true),
        _ => null,
    };

    /// <summary>A box that takes a press anywhere on the screen, as a tutorial's does: it is laid over what it covers, not in its way.</summary>
    public static bool IsSheet(Rect place) => place.Contains(App.ScreenRect.Min + Vector2.One) && place.Contains(App.ScreenRect.Max - Vector2.One);

    /// <summary>A press on its middle would go to a box of another layer, such as a dialog's backdrop over it.</summary>
    public static bool IsUnderAnotherLayer(SceneObject holder, Rect seen)
    {
        var probe = Vector2.Clamp(seen.Centre, App.ScreenRect.Min, App.ScreenRect.Max - Vector2.One);
        if (WidgetCamera.HitAt(probe) is not { } hit || hit.Object.GetInParents<Panel>() == holder.GetInParents<Panel>())
            return false;
        for (SceneObject? above = hit.Object; above is not null; above = above.Parent)
            if (above == holder)
                return false;
        for (SceneObject? above = holder; above is not null; above = above.Parent)
            if (above == hit.Object)
                return false;
        return true;
    }
}

/// <summary>A place on the screen that a notice leaves clear, in pixels.</summary>
/// <param name="Moves">It moves with the world, such as a driver's name over their car.</param>
/// <param name="IsFrame">A plate or a well, which holds nothing to read of its own: a notice may lie across it where nothing else is free.</param>
public readonly record struct Taken(Rect Place, bool Moves, bool IsFrame);
