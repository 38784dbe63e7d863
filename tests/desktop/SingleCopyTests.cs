using RustbowlRally.Desktop;

namespace RustbowlRally.Tests;

/// <summary>Each claim stands for a copy of the game: the system locks against a second opening in the same process as in another.</summary>
public sealed class SingleCopyTests : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("rustbowl-");
    readonly List<string> said = [];

    string Folder => Path.Combine(root.FullName, "save");

    public void Dispose() => root.Delete(recursive: true);

    [Fact]
    public void ASecondCopyIsTurnedAwayAndCallsTheFirstToTheFront()
    {
        using (var first = SingleCopy.Claim(Folder))
        {
            Assert.False(first!.WasCalled(said.Add));
            Assert.Null(SingleCopy.Claim(Folder));
            Thread.Sleep(600);
            Assert.True(first.WasCalled(said.Add));
            Thread.Sleep(600);
            Assert.False(first.WasCalled(said.Add));
            Assert.Equal([SingleCopy.CalledForward], said);

            // It calls again as the first one ends, as if the player's second click came too late.
            Assert.Null(SingleCopy.Claim(Folder));
        }

        using var next = SingleCopy.Claim(Folder);
        Assert.False(next!.WasCalled(said.Add));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenLocksNobodyOut()
    {
        File.WriteAllText(Folder, "in the way");

        using var first = SingleCopy.Claim(Folder);
        using var second = SingleCopy.Claim(Folder);

        Assert.NotNull(first);
        Assert.NotNull(second);
    }
}
