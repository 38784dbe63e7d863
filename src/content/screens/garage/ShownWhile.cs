namespace RustbowlRally.Content.Screens;

/// <summary>
/// Makes its widget unseen unless something holds. It goes by alpha, because showing a screen switches on all that is in it.
/// </summary>
sealed class ShownWhile(Func<bool> condition) : Component
{
    protected override void OnAfterFrame() => Require<Widget>().Alpha = condition() ? 1 : 0;
}
