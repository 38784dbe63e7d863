namespace RustbowlRally.Tests;

/// <summary>Gives each test a fresh run, and fails it if the game logged an error that it did not expect.</summary>
public abstract class RunFixture(GameRun game) : IDisposable
{
    protected readonly GameRun game = game;

    protected RunFixture() : this(new()) { }

    /// <summary>Every analytics event, as its name and parameter.</summary>
    protected string[] Events => [.. game.Lines.Where(line => line.StartsWith("Analytics: ")).Select(line => line.Split(": ")[1])];

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
