namespace RustbowlRally.Workbench;

/// <summary>
/// Another program rewriting a file in place, as a copy or a sync tool does: the file is cut to nothing and written again a
/// piece at a time over a few hundred milliseconds, on a thread of its own. Its first piece is written, and the file torn, once
/// this is made.
/// </summary>
public sealed class InPlaceWriter : IDisposable
{
    readonly Task writing;
    readonly ManualResetEventSlim begun = new();

    /// <param name="pieces">How many writes the bytes come in, a pause between each two.</param>
    /// <param name="after">A path whose coming holds back all but the first piece, such as the log of a game that is starting.</param>
    public InPlaceWriter(string path, byte[] bytes, int pieces = 8, double seconds = 0.4, string? after = null)
    {
        writing = Task.Run(() =>
        {
            using var file = new FileStream(path, FileMode.Truncate, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            var size = (bytes.Length + pieces - 1) / pieces;
            for (var start = 0; start < bytes.Length; start += size)
            {
                file.Write(bytes, start, Math.Min(size, bytes.Length - start));
                begun.Set();
                for (var waited = 0; after is not null && waited < 60_000 && !Path.Exists(after); waited++)
                    Thread.Sleep(1);
                after = null;
                Thread.Sleep(TimeSpan.FromSeconds(seconds / pieces));
            }
        });
        if (!begun.Wait(TimeSpan.FromSeconds(5)))
            writing.GetAwaiter().GetResult();
    }

    /// <summary>Waits for the last piece, and throws what the writing threw.</summary>
    public void Dispose()
    {
        writing.GetAwaiter().GetResult();
        begun.Dispose();
    }
}
