namespace RustbowlRally.Engine;

/// <summary>All that a run takes from the machine. The desktop fills it from the operating system; a test fixes it.</summary>
public sealed record Host
{
    public required Preferences Preferences { get; init; }
    public required TimeProvider Calendar { get; init; }

    /// <summary>Every random generator of the run is seeded from this one.</summary>
    public required Random Seeds { get; init; }

    public required Action<LogLevel, string> Log { get; init; }
    public CheckKeys CheckKeys { get; init; } = CheckKeys.Default;
    public IActivity? Activity { get; init; }

    /// <summary>What the game is to show the player when it can. The host makes it first, for the sources that it hands out.</summary>
    public Notices Notices { get; init; } = new();

    public int MemoryMB { get; init; } = 4096;
    public bool IsTouchDevice { get; init; }

    /// <summary>The size in pixels with which the run starts.</summary>
    public (int Width, int Height) ScreenSize { get; init; } = (1280, 720);

    /// <summary>A background load holds the frame until it is ready, so that a run does not depend on the machine's speed.</summary>
    public bool WaitsForLoads { get; init; }
}
