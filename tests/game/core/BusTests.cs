/*
 * Checks the two ways in which the game passes events: Message with its Listeners, and button
 * clicks that reach UIMsgProcessors by type. Handlers write what they receive into one list, and
 * its order is what most tests compare. The fixture has already set up the bridge and the store
 * when a test begins.
 */
namespace RustbowlRally.Tests;

public class BusTests : CoreFixture
{
    readonly List<string> heard = [];

    [Fact]
    public void AMessageSentByAHandlerReachesEveryoneBeforeTheOuterOneGoesOn()
    {
        _ = new Listener(message =>
        {
            heard.Add($"first {message.what}");
            // Without the condition, message 2 would send itself again without end.
            if (message.what == 1)
                new Message(2).Send();
        });
        _ = new Listener(message => heard.Add($"second {message.what}"));
        new Message(1).Send();

        // The nested message 2 reaches both listeners before the second one sees message 1.
        Assert.Equal(["first 1", "first 2", "second 2", "second 1"], heard);
    }

    [Fact]
    public void HandlersMayComeAndGoDuringADelivery()
    {
        // Declared before they are assigned, because the first handler refers to both.
        Listener? first = null, second = null;
        first = new(opening =>
        {
            first!.remove();
            second!.remove();
            _ = new Listener(message => heard.Add($"new {message.what}"));
        });
        second = new(message => heard.Add($"removed {message.what}"));
        _ = new Listener(message => heard.Add($"last {message.what}"));
        new Message(1).Send();
        new Message(2).Send();

        // A listener removed before its turn gets nothing, and one added during the delivery hears
        // only the next message.
        Assert.Equal(["last 1", "last 2", "new 2"], heard);
    }

    [Fact]
    public void AClickRunsTheProcessorsOfItsTypeUntilTheyAreDestroyedOrForgotten()
    {
        AddButton("Home", ButtonType.Home);
        var first = AddProcessor("first", ButtonType.Home);
        AddProcessor("other", ButtonType.Back);
        // Being inactive does not silence a processor, so "hidden" answers the first two clicks.
        AddProcessor("hidden", ButtonType.Home).SetActive(false);

        game.Click("Home");
        first.DestroyNow();
        game.Click("Home");
        UIMsgBridge.reset();
        game.Click("Home");

        // The first click reaches both Home processors, the second only the one not destroyed, and
        // the third none after the reset.
        Assert.Equal(["first Home", "hidden Home", "hidden Home"], heard);
    }

    [Fact]
    public void AButtonSoundsThroughOneSourceOnTheCameraWhileSoundIsOn()
    {
        var engine = new AudioClip(1, () => []);
        Content.Add("Sound/engine", () => engine);
        var camera = new SceneObject("Camera") { Tag = "MainCamera" };
        AddButton("Next", ButtonType.MainNextCar);

        GlobalManager.setSettingSoundState(false);
        game.Click("Next");
        Assert.Empty(camera.Components);

        GlobalManager.setSettingSoundState(true);
        game.Click("Next");
        game.Click("Next");
        // Two clicks leave a single source, so it is used again and not added each time.
        var source = Assert.Single(camera.GetAll<AudioSource>());
        Assert.Equal((engine, true), (source.Clip, source.IsPlaying));
    }

    SceneObject AddProcessor(string name, ButtonType type) => new SceneObject(name).Add(new Processor(heard) { buttonType = type }).Object;

    sealed class Processor(List<string> heard) : UIMsgProcessor
    {
        public override void process() => heard.Add($"{Object.Name} {sender?.Name}");
    }
}
