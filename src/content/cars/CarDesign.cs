namespace RustbowlRally.Content.Cars;

/// <summary>One car as its designer drew it, in metres from the ground between its wheels.</summary>
public abstract class CarDesign
{
    public abstract Colour Paint { get; }
    public abstract WheelSet Wheels { get; }
    public abstract Shell Body { get; }

    /// <summary>Stands on the body's deck, so its own bottom is not read.</summary>
    public abstract Shell Cabin { get; }

    /// <summary>How well the paint shines, from 0 to 1.</summary>
    public virtual float Polish => 1;

    /// <summary>The deck behind the cabin is an open tray.</summary>
    public virtual bool HasLoadBed => false;

    /// <summary>Paints, glazes and weathers the bare panels.</summary>
    public abstract void Decorate(Coachwork car);

    /// <summary>Bolts on the bumpers, lamps and everything else.</summary>
    public abstract void FitOut(Coachwork car);
}
