/*
 * Tests the harness that the other tests rest on: a new GameRun resets static state, a restart
 * treats the save as a real one would, and disposing a run reports unexpected errors.
 */
namespace RustbowlRally.Tests;

public sealed class GameRunTests
{
    [Fact]
    public void ANewRunFindsTheStaticsAsANewProcessWould()
    {
        var crate = new Template("Crate", _ => { });
        using var first = new GameRun();
        var (level, used) = (GlobalManager.LevelNo, Pools.obtain(crate));
        Pools.free(crate, used);
        GlobalManager.LevelNo++;

        using var second = new GameRun();

        Assert.Equal(level, GlobalManager.LevelNo);
        Assert.Empty(World.Current.Roots);
        // Getting the freed object back would mean that the pool had outlived the first run.
        Assert.NotSame(used, Pools.obtain(crate));
    }

    /// <summary>
    /// One lap is saved and a second only set: an ordinary restart finds 2, a crash 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ARestartKeepsTheSaveAndACrashOnlyWhatWasWritten(bool crash, int expected)
    {
        using var game = new GameRun();
        App.Preferences.Set("laps", 1);
        App.Preferences.Save();
        App.Preferences.Set("laps", 2);

        game.Restart(crash);

        Assert.Equal(expected, App.Preferences.GetInt("laps"));
    }

    /// <summary>A match started straight from a new save, as many tests start one, finds it as new as the garage would.</summary>
    [Fact]
    public void AMatchOnANewSaveHearsNothingOfDamage()
    {
        using var game = new GameRun();
        game.StartMatch(level: 3).AwaitGo();

        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Save:", StringComparison.Ordinal));
    }

    [Fact]
    public void AnErrorThatNobodyExpectedFailsTheRun()
    {
        // Not in a `using`, because Dispose is the call under test and has to throw inside the
        // assertion.
        var game = new GameRun();
        Log.Error("flat tyre");

        Assert.Contains("flat tyre", Assert.Throws<InvalidOperationException>(game.Dispose).Message);
    }
}
