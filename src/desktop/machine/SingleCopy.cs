using System.Diagnostics;

namespace RustbowlRally.Desktop;

/// <summary>
/// Keeps a second copy of the game off the save that one is playing on, since each would write its own state over the other's.
/// The first copy locks a file in the save folder for as long as it runs. The lock is the system's, and goes with the process
/// however that ends, so a crash never locks the player out. A second copy calls the first to the front, and ends.
/// </summary>
public sealed class SingleCopy : IDisposable
{
    public const string LockName = "running.lock", CallName = "running.call";

    /// <summary>What the second copy says as it ends.</summary>
    public const string AlreadyRunning = "Rustbowl Rally is already running, and has been asked to come to the front.";

    /// <summary>What the first copy shows once it has come to the front.</summary>
    public const string CalledForward = "The game is already running: here it is.";

    /// <summary>How often the disk is looked at for a call.</summary>
    static readonly long LookEvery = Stopwatch.Frequency / 2;

    readonly FileStream? held;
    readonly string call;
    long nextLook;

    SingleCopy(FileStream? held, string call) => (this.held, this.call) = (held, call);

    /// <summary>This process's claim on the save, or null when another copy holds it, which is then called to the front.</summary>
    public static SingleCopy? Claim(string folder)
    {
        var (lockFile, call) = (Path.Combine(folder, LockName), Path.Combine(folder, CallName));
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            held = new(lockFile, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            Attempt(() => File.WriteAllBytes(call, []));
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Where not even the lock can be written, neither can the save, and the store says so. The game plays on.
            return new(null, call);
        }
        // A call that the last copy had no time to heed is not for this one.
        Attempt(() => File.Delete(call));
        return new(held, call);
    }

    /// <summary>Whether a second copy has called since the last look, which then is said.</summary>
    public bool WasCalled(Action<string> say)
    {
        var now = Stopwatch.GetTimestamp();
        if (now < nextLook || held is null)
            return false;
        nextLook = now + LookEvery;
        if (!File.Exists(call) || !Attempt(() => File.Delete(call)))
            return false;
        say(CalledForward);
        return true;
    }

    /// <summary>The lock file stays: taken away, it might be opened anew by one copy while another still held the old one.</summary>
    public void Dispose() => held?.Dispose();

    static bool Attempt(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
