namespace RustbowlRally.Game;

/// <summary>Closes the dialog of equipment fragments.</summary>
public sealed class PropCloseDialog : UIMsgProcessor
{
    public override void process() => Object.Hide();
}

/// <summary>The fragment dialog's buy button. Fragments are not on sale, so it does nothing.</summary>
public sealed class PropPurchaseFragment : UIMsgProcessor;

/// <summary>The fragment dialog's video button. No video pays in fragments, so it does nothing.</summary>
public sealed class PropWatchTV : UIMsgProcessor;
