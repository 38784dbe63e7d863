using System.Diagnostics.CodeAnalysis;

namespace RustbowlRally.Game;

/// <summary>Screens and dialogs come and go whole: every object in them takes the same flag.</summary>
public static class Showing
{
    /// <summary>An object that is not there, or no longer, is skipped.</summary>
    public static void Show(this SceneObject? holder, bool shown = true)
    {
        if (holder.Exists())
            holder.SetActiveRecursively(shown);
    }

    public static void Hide(this SceneObject? holder) => holder.Show(false);

    public static void ShowAll(this IEnumerable<SceneObject?> holders, bool shown = true)
    {
        foreach (var holder in holders)
            holder.Show(shown);
    }

    public static void HideAll(this IEnumerable<SceneObject?> holders) => holders.ShowAll(false);

    public static bool IsShown([NotNullWhen(true)] this SceneObject? holder) => holder.Exists() && holder.IsActive;

    /// <summary>Adds a copy of the template, stretched over this object with these offsets.</summary>
    public static SceneObject AddCovering(
        this SceneObject parent, Template? template, int left = 0, int bottom = 0, int right = 0, int top = 0)
    {
        var copy = parent.AddWidget(template ?? throw new ArgumentNullException(nameof(template)));
        copy.Require<WidgetBox>().AnchorTo(parent, left, bottom, right, top);
        return copy;
    }

    /// <summary>The object at a path of children, such as "Button/Hint", without which a template is wrongly built.</summary>
    public static SceneObject Part(this SceneObject root, string path) =>
        path.Split('/').Aggregate(root,
            (holder, name) => holder.Child(name) ?? throw new InvalidOperationException($"{holder} has no {name}."));
}
