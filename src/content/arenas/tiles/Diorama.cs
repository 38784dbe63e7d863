namespace RustbowlRally.Content.Arenas;

/// <summary>A small scene that stands on ground at height 0, to be seen from near the origin along the z axis.</summary>
sealed class Diorama
{
    /// <summary>Ground without grain, which would not show at this size.</summary>
    public static readonly Material Ground = new(Shading.Ground);

    public Diorama(Action<Site> model)
    {
        var site = new Site();
        model(site);
        Lamps = [.. site.Lamps];
        Parts =
        [
            .. site.Surfaces.Where(pair => pair.Key.Blend == Blend.Opaque).Select(pair => (pair.Value.Build(), pair.Key)),
            (site.Decoration.Build(), Site.Plain),
            (site.Backdrop.Build(), Site.Plain),
        ];
    }

    /// <summary>The backdrop comes last.</summary>
    public (Mesh Mesh, Material Material)[] Parts { get; }

    public Lamp[] Lamps { get; }
}
