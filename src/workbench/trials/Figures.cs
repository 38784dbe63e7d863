using System.Text.Json.Serialization;

namespace RustbowlRally.Workbench;

/// <summary>The tally of one kind of trial, as the trials print it.</summary>
sealed class Figures(string kind)
{
    const int MostExamples = 10;

    readonly Lock gate = new();

    public string Kind => kind;
    public int Tried { get; private set; }
    public int Lost { get; private set; }
    public int Crashes { get; private set; }
    public int Hangs { get; private set; }
    public int Silent { get; private set; }
    public int Errors { get; private set; }

    /// <summary>Sentences that misled the player: the system's own words, or word that progress is saved while it is not.</summary>
    public int Misled { get; private set; }

    /// <summary>The trials that lost progress, by what was done to the save.</summary>
    public SortedDictionary<string, int> LostBy { get; } = [];

    public SortedDictionary<string, int> TriedBy { get; } = [];

    /// <summary>A few of the faults, in words, each once.</summary>
    public List<string> Examples { get; } = [];

    public Dictionary<string, object> Notes { get; } = [];

    [JsonIgnore]
    public bool Failed => Lost + Crashes + Hangs + Silent + Errors + Misled > 0;

    public void Count(string how, bool lost = false, bool crashed = false, bool hung = false, bool silent = false, int errors = 0, string? example = null, bool misled = false)
    {
        lock (gate)
        {
            Tried++;
            TriedBy[how] = TriedBy.GetValueOrDefault(how) + 1;
            if (lost)
                LostBy[how] = LostBy.GetValueOrDefault(how) + 1;
            (Lost, Crashes, Hangs, Silent, Errors) = (Lost + (lost ? 1 : 0), Crashes + (crashed ? 1 : 0), Hangs + (hung ? 1 : 0), Silent + (silent ? 1 : 0), Errors + errors);
            Misled += misled ? 1 : 0;
            if (example is not null && Examples.Count < MostExamples && !Examples.Contains($"{how}: {example}"))
                Examples.Add($"{how}: {example}");
        }
    }
}
