namespace RustbowlRally.Content.Cars;

/// <summary>The fourteen cars, and the invincibility shell that fits each.</summary>
public static class CarContent
{
    /// <summary>By car type, from 1.</summary>
    public static IReadOnlyList<CarDesign> Designs { get; } =
    [
        new Compact(),
        new StockCar(),
        new ChequeredCompact(),
        new MuscleCoupe(),
        new Saloon(),
        new FarmPickUp(),
        new Wedge(),
        new RallyHatchback(),
        new PanelVan(),
        new SchoolBus(),
        new WingedWedge(),
        new DesertOffRoader(),
        new PlatedBus(),
        new ArmouredOffRoader(),
    ];

    public static void Register(ContentLibrary library)
    {
        foreach (var (index, design) in Designs.Index())
        {
            var type = index + 1;
            var model = new Lazy<CarModel>(() => new(design));
            var shell = new Lazy<Mesh>(() => InvincibleShell.Around(model.Value));
            library.Add($"Common/car{type}", () => CarTemplate.Of(type, model.Value));
            library.Add($"Effect/CarInvincible{type}", () => InvincibleShell.Template(type, shell.Value));
        }
    }
}
