namespace RustbowlRally.Desktop;

/// <summary>Things to be drawn, lowest rank first. Equals keep the order in which they were added, so nothing flickers.</summary>
sealed class DrawQueue
{
    readonly PriorityQueue<Component, (float Rank, int Arrival)> waiting = new();

    public void Add(Component item, float rank) => waiting.Enqueue(item, (rank, waiting.Count));

    public Component? Next() => waiting.TryDequeue(out var item, out _) ? item : null;
}
