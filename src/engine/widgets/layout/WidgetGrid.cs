namespace RustbowlRally.Engine;

/// <summary>Puts its object's children into cells: the first at the origin, the rest to the right and then downwards.</summary>
public sealed class WidgetGrid : Component
{
    public Vector2 Cell { get; set; }
    public int Columns { get; set; } = int.MaxValue;

    public void Add(SceneObject child)
    {
        Object.AddWidget(child);
        Arrange();
    }

    public void Arrange()
    {
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].LocalPosition = new(i % Columns * Cell.X, -(i / Columns) * Cell.Y, 0);
    }

    protected override void OnFirstFrame() => Arrange();
}
