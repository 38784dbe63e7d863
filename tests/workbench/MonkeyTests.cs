/*
 * Lets a seeded monkey press its way through the game, first where it should find no fault, then
 * in two games broken on purpose, to show that its detectors do report dead ends and dead buttons.
 */
namespace RustbowlRally.Tests;

public sealed class MonkeyTests : RunFixture
{
    [Fact]
    public void AMonkeyMeetsNoErrorAndNoDeadEnd()
    {
        var monkey = new Monkey(game.OpenGarage(coins: 50000, gems: 500, playerLevel: 12, passed: 20), seed: 1);
        monkey.Play(frames: 6000);

        Assert.Empty(monkey.Errors.Concat(monkey.DeadEnds).Concat(monkey.DeadButtons));
        Assert.True(monkey.ScreensSeen.Count > 6);
    }

    [Fact]
    public void APausePanelWhoseButtonsDoNothingIsADeadEnd()
    {
        game.StartMatch(level: 5).AwaitGo().Visit("GamePause");
        // Without their processors the buttons can still be pressed but have no effect; inactive
        // ones go too, so none can wake later.
        foreach (var processor in SceneObject.FindAll<UIMsgProcessor>(includeInactive: true))
            processor.DestroyNow();
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(frames: 6000);

        Assert.Contains("dialog PAUSED", Assert.Single(monkey.DeadEnds));
        Assert.Contains(monkey.DeadButtons, button => button.EndsWith("dialog PAUSED: GameResume"));
    }

    [Fact]
    public void ATutorialThatNeverEndsIsADeadEnd()
    {
        game.StartTutorial(level: 4);
        // Removes the object that runs the tutorial, so nothing is left to end it.
        SceneObject.Find("GuideRace(Clone)")!.DestroyNow();
        var monkey = new Monkey(game, seed: 1);
        monkey.Play(frames: 6000);

        Assert.Contains("tutorial Race", Assert.Single(monkey.DeadEnds));
    }
}
