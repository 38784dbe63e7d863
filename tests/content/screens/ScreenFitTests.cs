namespace RustbowlRally.Tests;

/// <summary>
/// Every screen and dialog, shown in one window and then in others: what the player can read or press lies inside the window and
/// clear of everything else that can be read or pressed.
/// </summary>
public sealed class ScreenFitTests : RunFixture
{
    /// <summary>The game lays these over a card on purpose: the collect button over today's reward, and the fitted mark.</summary>
    static readonly string[] Overlays = ["CollectButton", "Armed"];

    /// <summary>Pictures that are read as much as any text.</summary>
    static readonly string[] Pictures = ["Logo", "Bar"];

    [Theory]
    [MemberData(nameof(Stagings.Names), MemberType = typeof(Stagings))]
    public void NothingIsCutOrCoveredInAnyWindow(string screen)
    {
        Stagings.BringUp(game, screen);
        List<string> faults = [];
        foreach (var (width, height) in WindowShapes.All)
        {
            game.Resize(width, height);
            game.Seconds(0.3f);
            faults.AddRange(Faults().Select(fault => $"{width}x{height}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(20)));
    }

    /// <summary>Each thing that is cut by the window's edge, and each pair of things of which one covers the other.</summary>
    static IEnumerable<string> Faults()
    {
        var seen = Seen();
        var window = App.ScreenRect;
        foreach (var (name, rect, _) in seen)
            if (rect.Min.X < window.Min.X - Rects.Touch || rect.Min.Y < window.Min.Y - Rects.Touch
                || rect.Max.X > window.Max.X + Rects.Touch || rect.Max.Y > window.Max.Y + Rects.Touch)
                yield return $"{name} is cut at {rect}";
        for (var i = 0; i < seen.Count; i++)
            for (var j = i + 1; j < seen.Count; j++)
            {
                var (a, b) = (seen[i], seen[j]);
                if (Rects.Overlap(a.Rect, b.Rect) && !a.Holder.Subtree().Contains(b.Holder) && !b.Holder.Subtree().Contains(a.Holder)
                    && !IsLaidOver(a.Holder, b.Holder) && !IsLaidOver(b.Holder, a.Holder))
                    yield return $"{a.Name} and {b.Name} overlap";
            }
    }

    /// <summary>The texts and the buttons that are drawn and not hidden under something else, in pixels on the screen.</summary>
    static List<(string Name, Rect Rect, SceneObject Holder)> Seen()
    {
        List<(string, Rect, SceneObject)> seen = [];
        foreach (var root in World.Current.Roots.Where(root => root.IsActive && root.Get<ScreenRoot>() is not null))
            foreach (var holder in root.Subtree().Where(holder => holder.IsActive && Alpha(holder) > 0.05f))
            {
                var rect = holder.Get<Widget>() switch
                {
                    Label { Text: var text } label when !string.IsNullOrWhiteSpace(text) => label.InkOnScreen(),
                    { } button when Buttons.IsButton(holder) && !NoticeClearance.IsSheet(button.RectOnScreen()) =>
                        (holder.Get<ButtonLook>()?.Face ?? button).RectOnScreen(),
                    Sprite picture when Pictures.Contains(holder.Name) || IsNoticePlate(holder) => picture.RectOnScreen(),
                    _ => (Rect?)null,
                };
                if (rect is { } drawn && Panel.Clip(drawn, holder, byWindow: false) is { } shown && !IsUnderAnotherLayer(holder, shown))
                    seen.Add((Path(holder), shown, holder));
            }
        return seen;
    }

    /// <summary>It lies under one of the <see cref="Overlays"/>, and the other under the card on which that is laid.</summary>
    static bool IsLaidOver(SceneObject piece, SceneObject other) =>
        Holders(piece).Any(above => Overlays.Contains(above.Name))
        && WidgetCamera.ToPixels(piece.Transform.Position).AsVector2() is var middle
        && Holders(other).Except(Holders(piece)).Any(card => card.Get<WidgetBox>()?.RectOnScreen().Contains(middle) == true);

    /// <summary>The plate of a notice hides what it lies on as much as any dialog would, and must lie on nothing.</summary>
    static bool IsNoticePlate(SceneObject holder) => holder.Get<Notice>() is not null;

    /// <summary>A dialog, or another layer, takes the pointer where it stands: what is under a dialog is not in the way. A notice lies under none.</summary>
    static bool IsUnderAnotherLayer(SceneObject holder, Rect rect) => !Buttons.IsOnNotice(holder) && NoticeClearance.IsUnderAnotherLayer(holder, rect);

    static float Alpha(SceneObject holder) => Holders(holder).Aggregate(1f, (alpha, above) => alpha * (above.Get<WidgetBox>()?.Alpha ?? 1));

    static IEnumerable<SceneObject> Holders(SceneObject holder)
    {
        for (SceneObject? above = holder; above is not null; above = above.Parent)
            yield return above;
    }

    static string Path(SceneObject holder) =>
        string.Join('/', Holders(holder).Take(3).Reverse().Select(above => above.Name)) + (holder.Get<Label>() is { } label ? $" \"{label.Text}\"" : "");
}
