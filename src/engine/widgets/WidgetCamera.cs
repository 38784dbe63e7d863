namespace RustbowlRally.Engine;

/// <summary>The interface's flat view, and what the pointer does in it. Every screen root's camera shows the same.</summary>
public sealed class WidgetCamera : Component
{
    /// <summary>The screen's height in the interface's world.</summary>
    public const float ViewHeight = 2;

    /// <summary>The object under the pointer, or under the last of several fingers.</summary>
    public static SceneObject? Hovered => Pointers.Current.Hovered?.Object;

    /// <summary>The object under the finger before the last, so that two held buttons both count.</summary>
    public static SceneObject? SecondHovered => Pointers.Current.SecondHovered?.Object;

    internal static Matrix4x4 WorldToPixels => Matrix4x4.CreateScale(PixelsPerMetre, PixelsPerMetre, 0) with { Translation = new(Middle, 0) };

    static float PixelsPerMetre => Math.Max(1, App.ScreenSize.Height) / ViewHeight;
    static Vector2 Middle => App.ScreenRect.Centre;

    /// <summary>A press that began on the object is still held.</summary>
    public static bool IsPressed(SceneObject target) => Pointers.Current.IsPressed(target);

    /// <summary>The hit box that a press at this pixel would go to.</summary>
    public static HitBox? HitAt(Vector2 pixel)
    {
        var entries = WidgetStack.Current.HitBoxes;
        var point = ToWorld(pixel);
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Item.Contains(point) && entries[i].Panel.ClipOnScreen()?.Contains(pixel) != false)
                return entries[i].Item;
        return null;
    }

    /// <summary>From pixels, counted from the bottom left, to the interface's world.</summary>
    public static Vector3 ToWorld(Vector2 pixel) => new((pixel - Middle) / PixelsPerMetre, 0);

    public static Vector3 ToPixels(Vector3 point) => Vector3.Transform(point, WorldToPixels);
}
