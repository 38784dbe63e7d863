namespace RustbowlRally.Content.Arenas;

/// <summary>Slides a material's texture along, so that water flows.</summary>
sealed class TextureDrift : Component
{
    public required Material Material { get; init; }
    public required Vector2 TilesPerSecond { get; init; }

    protected override void OnFrame() => Material.TextureOffset = TilesPerSecond * (float)Clock.Time;
}
