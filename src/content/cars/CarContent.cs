namespace RustbowlRally.Content.Cars;

/// <summary>The fourteen cars, and the invincibility shell that fits each.</summary>
public static class CarContent
{
    const int SmallWindowHeight = 800;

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

    static readonly Lazy<CarModel>[] Models = [.. Designs.Select(design => new Lazy<CarModel>(() => new(design)))];

    public static CarModel Model(int type) => Models[type - 1].Value;

    /// <summary>Makes, on another thread, all that it takes to show a car of the type.</summary>
    public static Task Prepare(int type)
    {
        var isCoarse = IsSeenCoarsely(type);
        return Task.Run(() => (isCoarse ? Model(type).CoarsePaint : Model(type).Paint).Texture!.Prepare());
    }

    /// <summary>In a small window a rival covers too few pixels for its livery's finest detail to show.</summary>
    public static bool IsSeenCoarsely(int type) => App.ScreenSize.Height <= SmallWindowHeight
        && Scenes.Current > GameContent.FirstScene && type != GlobalManager.sPlayerCarSetupProperties.mCarType;

    public static void Register(ContentLibrary library)
    {
        foreach (var type in Enumerable.Range(1, Designs.Count))
        {
            var shell = new Lazy<Mesh>(() => InvincibleShell.Around(Model(type)));
            library.Add($"Common/car{type}", () => CarTemplate.Of(type, Model(type)));
            library.Add($"Effect/CarInvincible{type}", () => InvincibleShell.Template(type, shell.Value));
        }
    }
}
