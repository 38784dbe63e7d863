using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace RustbowlRally.Engine;

/// <summary>How a notice is to be read: trouble the player should know of, or the good news that it is over.</summary>
public enum Tone
{
    Trouble,
    GoodNews,
}

/// <summary>
/// Sentences for the player from the host's side of the game, such as the save's word that progress is not being kept. They may come
/// before the first scene and from any thread, so they wait here until the game shows them.
/// </summary>
public sealed class Notices
{
    readonly ConcurrentQueue<(string Sentence, Tone Tone)> waiting = new();

    /// <summary>A way in for one source. Each sentence is logged at once, as "source: sentence", for it may never reach a screen.</summary>
    public Action<string, Tone> From(string source, Action<LogLevel, string> log) => (sentence, tone) =>
    {
        log(LogLevel.Info, $"{source}: {sentence}");
        Post(sentence, tone);
    };

    public void Post(string sentence, Tone tone = Tone.Trouble) => waiting.Enqueue((sentence, tone));

    /// <summary>The oldest sentence not yet shown.</summary>
    public bool TryTake([NotNullWhen(true)] out string? sentence, out Tone tone)
    {
        var taken = waiting.TryDequeue(out var notice);
        (sentence, tone) = taken ? notice : (null, Tone.Trouble);
        return taken;
    }
}
