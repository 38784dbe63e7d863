namespace RustbowlRally.Engine;

/// <summary>A call to the disk that may fail, and what the player and the log are told of it.</summary>
public sealed partial class PreferencesFile
{
    /// <summary>
    /// A failure that goes on is said again with a save of a new change, such as the next reward, but no more often than
    /// this: often enough that a player who missed it hears it again, seldom enough not to cover every screen.
    /// </summary>
    public static readonly TimeSpan FailureRepeat = TimeSpan.FromMinutes(1);

    bool failing;
    long failureSaid;
    string? failureLogged;

    /// <param name="writes">Success says that progress is saved again; a read that succeeds says nothing of that.</param>
    /// <param name="news">See <see cref="Write"/>.</param>
    bool Attempt(Action work, bool writes = false, bool news = false)
    {
        try
        {
            work();
            if (writes && failing)
                Say("Progress is being saved again.", Tone.GoodNews);
            failing &= !writes;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var again = failing && news && clock.GetElapsedTime(failureSaid) >= FailureRepeat;
            var detail = Detail(exception);
            if (!failing || again || detail != failureLogged)
                Note($"{(writes ? "Could not save to" : "Could not set aside a damaged file in")} {folder}: {detail}");
            failureLogged = detail;
            if (!failing || again)
            {
                Say($"Progress can't be saved: {Cause(exception)}.");
                failureSaid = clock.GetTimestamp();
            }
            failing = true;
            return false;
        }
    }

    /// <summary>The system's own words for a failure, for the log.</summary>
    static string Detail(Exception exception) =>
        $"{exception.GetType().Name}{(Error(exception) is > 0 and var number ? $" (error {number})" : "")}: {exception.Message}";

    /// <summary>What a save throws in a run that leaves the files alone.</summary>
    sealed class LeftAlone(string cause) : IOException(cause);

    const int Eperm = 1, Eacces = 13, Eexist = 17, Enotdir = 20, Eisdir = 21, Enospc = 28, Erofs = 30, Edquot = 122;

    /// <summary>The system's error number, where the runtime keeps it.</summary>
    static int Error(Exception exception) => exception.HResult is > 0 and < 4096 ? exception.HResult : 0;

    /// <summary>The system refused for lack of rights, which no wait or restart mends.</summary>
    static bool IsRefusal(Exception exception) => exception is UnauthorizedAccessException || Error(exception) is Eperm or Eacces;

    /// <summary>
    /// A read that the system refused for lack of rights, in the player's words, naming what they may mend: the file, or the
    /// folder when even a look into it is refused. Null for a failure that may pass.
    /// </summary>
    /// <param name="what">The file as the player knows it, "the save".</param>
    string? Refusal(string path, string what, Exception failure)
    {
        if (!IsRefusal(failure))
            return null;
        try
        {
            disk.Kind(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (IsRefusal(exception))
                return $"access to the save folder {Path.GetDirectoryName(path)} is refused";
        }
        return $"access to {what} {path} is refused";
    }

    static string Capitalised(string sentence) => string.Concat(sentence[..1].ToUpperInvariant(), sentence[1..]);

    /// <summary>What went wrong, in the player's words.</summary>
    static string Cause(Exception exception) => exception switch
    {
        LeftAlone => exception.Message,
        UnauthorizedAccessException or DirectoryNotFoundException => "the save folder can't be written",
        _ => Error(exception) switch
        {
            Enospc or Edquot => "the disk is full",
            Eperm or Eacces or Erofs or Eexist or Enotdir or Eisdir => "the save folder can't be written",
            _ => "the disk reported an error",
        },
    };
}
