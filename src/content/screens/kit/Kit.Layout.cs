namespace RustbowlRally.Content.Screens;

/// <summary>
/// The styled pieces of which screens are made. Each call makes an object without a parent, and the piece that it is handed to
/// takes it in. Rows and columns are laid out once, from the sizes that their pieces have then.
/// </summary>
public static partial class Kit
{
    public const float Margin = 16, Gap = 8;

    /// <summary>Every screen has room for what it shows at this width: 4:3 and wider. A narrower window shows it smaller.</summary>
    public const float LeastScreenWidth = 640;

    /// <summary>A new object that carries this widget.</summary>
    public static T Piece<T>(string name, T widget) where T : WidgetBox => new SceneObject(name).Add(widget);

    /// <summary>A panel that covers its parent. Its depth counts before that of any widget.</summary>
    public static Panel Layer(string name, int depth, params WidgetBox?[] children) =>
        Piece(name, new Panel { Depth = depth }).Covering().With(children);

    /// <summary>An unseen widget that covers its parent.</summary>
    public static Widget Sheet(string name, params WidgetBox?[] children) => Piece(name, new Widget()).Covering().With(children);

    /// <summary>An unseen widget of that size: a place for other pieces, or room between them.</summary>
    public static Widget Group(float width, float height, params WidgetBox?[] children) =>
        Piece("Group", new Widget()).Sized(width, height).With(children);

    public static Widget Row(params WidgetBox?[] children) => Row(Gap, children);

    public static Widget Row(float gap, params WidgetBox?[] children) => Line("Row", Vector2.UnitX, gap, Align.Centre, children);

    /// <summary>A row of that width, with the spare room shared out between its pieces.</summary>
    public static Widget Spread(float width, params WidgetBox[] children) =>
        Row((width - children.Sum(child => child.Width)) / Math.Max(1, children.Length - 1), children);

    public static Widget Column(params WidgetBox?[] children) => Column(Gap, children);

    public static Widget Column(float gap, params WidgetBox?[] children) => Column(gap, Align.Centre, children);

    public static Widget Column(float gap, Align align, params WidgetBox?[] children) =>
        Line("Column", -Vector2.UnitY, gap, align, children);

    /// <summary>Rows of so many pieces each.</summary>
    public static Widget Table(int columns, IEnumerable<WidgetBox> cells, float gap = Gap) =>
        Column(gap, [.. cells.Chunk(columns).Select(row => Row(gap, row))]);

    /// <summary>
    /// A window onto larger content, which is dragged or scrolled with the wheel. It is a panel: give it a depth above its own.
    /// </summary>
    public static Panel ScrollList(float width, float height, int depth, WidgetBox content, bool vertical = false) =>
        Piece("List", new Panel { Depth = depth, Clips = true }).Sized(width, height).Shielding()
            .With(vertical ? content.At(0, (height - content.Height) / 2) : content.At((content.Width - width) / 2, 0))
            .Having(new ScrollView { IsVertical = vertical }, new ScrollDrag());

    static Widget Line(string name, Vector2 direction, float gap, Align align, WidgetBox?[] children)
    {
        var pieces = children.OfType<WidgetBox>().ToArray();
        var along = Vector2.Abs(direction);
        var across = Vector2.One - along;
        var length = pieces.Sum(piece => Vector2.Dot(piece.Size, along) + gap) - gap;
        var size = along * length + across * pieces.Aggregate(Vector2.Zero, (most, piece) => Vector2.Max(most, piece.Size));
        var pen = -length / 2;
        foreach (var piece in pieces)
        {
            var extent = Vector2.Dot(piece.Size, along);
            var place = direction * (pen + extent / 2) + across * (size - piece.Size) / 2 * ((int)align - 1);
            piece.At(place.X, place.Y);
            pen += extent + gap;
        }
        return Group(size.X, size.Y, pieces).Named(name);
    }
}
