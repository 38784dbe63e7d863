/*
 * Runs LogFile against real files in a temporary folder and reads back what it wrote. Each test
 * gets a folder of its own, as xUnit builds a new instance for each, and Dispose deletes it.
 * Failure is staged in two ways: a plain file stands where the folder should be, or a writer opens
 * and then throws. The log is disposed before its file is read, so the reading tests wrap it in a
 * using block.
 */
using System.Text.RegularExpressions;
using RustbowlRally.Desktop;

namespace RustbowlRally.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rustbowl-");
    readonly StringWriter errors = new();

    string Log => Path.Combine(folder.FullName, LogFile.Name);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheLogBeginsAnewAndStopsGrowing()
    {
        File.WriteAllText(Log, "last run");

        // Two thousand lines of 1000 characters offer over two million in all, far more than the
        // limit is expected to let through.
        using (var log = new LogFile(folder.FullName, errors))
            for (var i = 0; i < 2000; i++)
                log.Write(LogLevel.Error, new('x', 1000));

        var text = File.ReadAllText(Log);
        Assert.DoesNotContain("last run", text);
        // The lower bound leaves room for a line of just over 1000 characters that no longer fits,
        // the upper one for a small overshoot.
        Assert.InRange(text.Length, LogFile.MostCharacters - 2000, LogFile.MostCharacters + 100);
    }

    [Fact]
    public void ErrorsAreStillShownWhenTheFolderCannotBeWritten()
    {
        File.WriteAllText(Log, "a file where a folder should be");
        // The path of a plain file is given as the folder, so no log can be created beneath it.
        using var log = new LogFile(Log, errors);

        log.Write(LogLevel.Info, "chatter");
        log.Write(LogLevel.Error, "flat tyre");

        // The anchors span the whole output, so the Info line must not have reached the error
        // writer.
        Assert.Matches(@"^\S+ ERROR flat tyre\n$", errors.ToString());
    }

    [Fact]
    public void AFolderThatCannotBeWrittenSendsTheLogElsewhereAndSaysSo()
    {
        File.WriteAllText(Log, "a file where a folder should be");
        var elsewhere = Path.Combine(folder.FullName, "elsewhere");

        using (var log = new LogFile(Log, errors, elsewhere))
            log.Write(LogLevel.Info, "Save: Progress is not being saved.");

        // The path is escaped because its dots or backslashes would act as pattern signs; the
        // system's reason varies, hence the loose match.
        Assert.Matches($@"^\S+ INFO The log is kept here, since {Regex.Escape(Log)} can't be written: .+\n\S+ INFO Save: Progress",
            File.ReadAllText(Path.Combine(elsewhere, LogFile.Name)));
    }

    /// <summary>A log that opened on a disk that is full, or fills, loses every line after.</summary>
    [Fact]
    public void ALogThatCanNoLongerBeWrittenGoesOnElsewhereAndSaysWhy()
    {
        var elsewhere = Path.Combine(folder.FullName, "elsewhere");
        var full = new FullDisk();

        // Opening the first log succeeds, so the failure shows only at the first write. The line
        // that failed must then turn up elsewhere, after the notice and before "later".
        using (var log = new LogFile(folder.FullName, errors, elsewhere, path => path.StartsWith(elsewhere) ? File.CreateText(path) : full))
        {
            log.Write(LogLevel.Info, "Save: Progress can't be saved: the disk is full.");
            log.Write(LogLevel.Info, "later");
        }

        Assert.Matches($@"^\S+ INFO The log is kept here, since {Regex.Escape(folder.FullName)} can't be written: No space left on device\n"
            + @"\S+ INFO Save: Progress can't be saved: the disk is full.\n\S+ INFO later\n$", File.ReadAllText(Path.Combine(elsewhere, LogFile.Name)));
    }

    sealed class FullDisk : StringWriter
    {
        public override void Write(string? value) => throw new IOException("No space left on device", 28);
    }
}
