namespace RustbowlRally.Engine;

/// <summary>A box of the interface. This plain kind draws nothing: it groups others, or is something to anchor to or to press.</summary>
public class Widget : WidgetBox
{
    public Colour Colour { get; set; } = Colour.White;

    public override float Alpha { get => Colour.A; set => Colour = Colour with { A = value }; }

    internal virtual void Paint(WidgetPainter painter) { }
}
