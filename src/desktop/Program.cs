using RustbowlRally.Desktop;

// Before the log, which the running copy is writing.
using var copy = SingleCopy.Claim(Machine.SaveFolder);
if (copy is null)
{
    Console.Error.WriteLine(SingleCopy.AlreadyRunning);
    return 0;
}

Precompiler.Start();
using var log = new LogFile(Machine.SaveFolder, Console.Error, Machine.LogFolderElsewhere);
var world = World.Start(Machine.Host(log), GameContent.Library);
var calls = world.Host.Notices.From("Launch", log.Write);

// The first scene's content is made on other threads while the window opens.
Scenes.LoadInBackground(GameContent.FirstScene);

using var playback = new Playback { IsCalledForward = () => copy.WasCalled(sentence => calls(sentence, Tone.Trouble)) };
using var signals = new QuitSignals(playback.Stop);
try
{
    playback.Run(world.RunFrame);
    return 0;
}
catch (Exception exception)
{
    Log.Error(exception.ToString());
    return 1;
}
finally
{
    App.End();
    App.Preferences.Save();
}
