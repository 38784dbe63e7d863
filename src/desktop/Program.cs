using RustbowlRally.Desktop;

Precompiler.Start();
using var log = new LogFile(Machine.SaveFolder, Console.Error);
var world = World.Start(Machine.Host(log), GameContent.Library);

// The first scene's content is made on other threads while the window opens.
Scenes.LoadInBackground(GameContent.FirstScene);

using var playback = new Playback();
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
