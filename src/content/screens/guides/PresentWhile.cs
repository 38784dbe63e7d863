namespace RustbowlRally.Content.Screens;

/// <summary>Shows a piece only while something holds, however often its screen is shown whole.</summary>
sealed class PresentWhile(Func<bool> holds, SceneObject piece) : Component
{
    /// <summary>A sheet with these pieces on it.</summary>
    public static Widget Sheet(Func<bool> holds, params WidgetBox[] pieces) =>
        Kit.Sheet("PresentWhile", Kit.Sheet("Pieces", pieces).Out(out var inner)).Having(new PresentWhile(holds, inner.Object));

    protected override void OnAfterFrame()
    {
        if (holds() != piece.IsActive)
            piece.Show(!piece.IsActive);
    }
}
