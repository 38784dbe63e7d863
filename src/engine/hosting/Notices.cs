using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace RustbowlRally.Engine;

/// <summary>
/// Sentences for the player from the host's side of the game, such as the save's word that progress is not being kept. They may come
/// before the first scene and from any thread, so they wait here until the game shows them.
/// </summary>
public sealed class Notices
{
    readonly ConcurrentQueue<string> waiting = new();

    /// <summary>A way in for one source. Each sentence is logged at once, as "source: sentence", for it may never reach a screen.</summary>
    public Action<string> From(string source, Action<LogLevel, string> log) => sentence =>
    {
        log(LogLevel.Info, $"{source}: {sentence}");
        Post(sentence);
    };

    public void Post(string sentence) => waiting.Enqueue(sentence);

    /// <summary>The oldest sentence not yet shown.</summary>
    public bool TryTake([NotNullWhen(true)] out string? sentence) => waiting.TryDequeue(out sentence);
}
