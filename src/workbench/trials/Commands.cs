using System.Diagnostics;

namespace RustbowlRally.Workbench;

/// <summary>The system's own commands, for the pipes and mounts that the trials need.</summary>
static class Commands
{
    /// <summary>Throws with what the command said when it fails.</summary>
    public static void Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)}: {said.Trim()}");
    }
}
