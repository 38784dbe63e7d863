namespace RustbowlRally.Game;

/// <summary>
/// What a notice must leave clear on the screens under it, in pixels from the bottom left: each box that takes the pointer and does
/// something, the letters of each text, and the pictures that are read, such as any that holds letters, where the player can see
/// them. What lies under a dialog is hidden, and may be covered; so may a sheet that takes a press anywhere on the screen, such as a
/// tutorial's. Some of it moves with the world, such as a driver's name over their car.
/// </summary>
public static class NoticeClearance
{
    /// <summary>So faded, it is not seen.</summary>
    const float Unseen = 0.05f;

    /// <param name="notice">Left out, with all that shares its screen.</param>
    /// <param name="readPictures">The names of the pictures and readouts that are read: every picture in them is left clear.</param>
    public static List<(Rect Place, bool Moves)> Taken(SceneObject notice, string[] readPictures)
    {
        var own = notice;
        while (own.Parent is { } parent)
            own = parent;
        List<(Rect, bool)> taken = [];
        foreach (var root in World.Current.Roots)
            if (root != own && root.IsActive && root.Get<ScreenRoot>() is { IsRunning: true })
                Gather(root, 1, false, false, readPictures, taken);
        return taken;
    }

    static void Gather(SceneObject holder, float alpha, bool moves, bool read, string[] readPictures, List<(Rect, bool)> taken)
    {
        if (!holder.IsActive)
            return;
        var box = holder.Get<WidgetBox>() is { IsRunning: true } running ? running : null;
        alpha *= box?.Alpha ?? 1;
        moves |= holder.Get<Lumo3DWidget>() is not null;
        read |= readPictures.Contains(holder.Name);
        if (alpha <= Unseen)
            return;
        if (box is not null && Place(box, read) is { } place && Panel.Clip(place, holder) is { } seen && !IsUnderAnotherLayer(holder, seen))
            taken.Add((seen, moves));
        foreach (var child in holder.Transform.Children)
            Gather(child.Object, alpha, moves, read, readPictures, taken);
    }

    /// <param name="read">It is, or lies in, one of the pictures and readouts that are read.</param>
    static Rect? Place(WidgetBox box, bool read) => box switch
    {
        Label label when !string.IsNullOrWhiteSpace(label.Text) => label.InkOnScreen(),
        Sprite { SpriteName: not null } sprite when read || sprite.HoldsLetters => box.RectOnScreen(),
        _ when box.Get<HitBox>() is { IsRunning: true, Acts: true } && !IsSheet(box.RectOnScreen()) => box.RectOnScreen(),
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
