using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>A car's speed, life and attack as three rows of pips.</summary>
sealed class StatRows
{
    const int MostSteps = 8;

    readonly bool upgradable;

    /// <param name="upgradable">Each row has its name over it and an upgrade button beside it.</param>
    public StatRows(bool upgradable)
    {
        this.upgradable = upgradable;
        Rows = Column(upgradable ? 6 : 1,
            Stat("Speed", Icons.Speed, ButtonType.CarSpeedPurchase, out Speed),
            Stat("Life", Icons.Life, ButtonType.CarLifePurchase, out Life),
            Stat("Attack", Icons.Attack, ButtonType.CarAttackPurchase, out Attack));
    }

    public readonly PropertyDisplay Speed, Life, Attack;

    public Widget Rows { get; }

    /// <summary>Grooves for all the steps that any car has, under the car's own lamps.</summary>
    static Widget Sockets()
    {
        var row = PipRow(MostSteps, 0, out var sockets);
        foreach (var socket in sockets)
            socket.SpriteName = GarageSprites.Socket;
        return row;
    }

    Widget Stat(string name, string icon, ButtonType upgrade, out PropertyDisplay display)
    {
        var row = PipRow(MostSteps, 0, out var pips).Named(name);
        var button = upgradable ? IconButton(GarageSprites.Upgrade, upgrade, 36, Faces.Green) : null;
        display = row.Object.Add(new PropertyDisplay { propertyState = pips, purchase = button?.Object });
        var track = Image(Plates.Well, row.Width + 6, row.Height + 5).With(Sockets(), row);
        return upgradable
            ? Row(6, Icon(icon, 28), Column(1, Align.Left, Caption(name.ToUpperInvariant()).Tinted(Palette.Cream), track), button)
            : Row(6, Icon(icon, 20), track);
    }
}
