namespace RustbowlRally.Workbench;

/// <summary>How one whole match went. Rank, score, kills and deaths are the player's.</summary>
public sealed record MatchReport
{
    public required int Level { get; init; }
    public required string Mode { get; init; }
    public required int Seed { get; init; }
    public required int Car { get; init; }

    /// <summary>It came to its result panel.</summary>
    public required bool Settled { get; init; }

    /// <summary>From the go signal.</summary>
    public required int Seconds { get; init; }

    public required int Rank { get; init; }
    public required int Score { get; init; }
    public required int Kills { get; init; }
    public required int Deaths { get; init; }
    public required int Errors { get; init; }

    /// <summary>Computer cars lifted or put back for being stuck or overturned.</summary>
    public required int Rescues { get; init; }

    /// <summary>Cars put back for leaving the arena's height band.</summary>
    public required int Falls { get; init; }

    /// <summary>Driven by the computer car that drove least.</summary>
    public required int LeastMetres { get; init; }

    public required int Deliveries { get; init; }
    public required int Finishers { get; init; }

    /// <summary>The number of computer cars, and how often one destroyed another.</summary>
    public required int Rivals { get; init; }

    public required int RivalKills { get; init; }

    /// <summary>By the player, over all lives.</summary>
    public required int LifeLost { get; init; }

    /// <summary>The level's task, or none for a level without one.</summary>
    public required TaskReport? Task { get; init; }

    /// <summary>The kinds of prop that computer cars used.</summary>
    public required string[] PropsFired { get; init; }

    public required int TimesRealTime { get; init; }
    public required int BytesPerFrame { get; init; }
}
