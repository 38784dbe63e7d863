/*
 * Runs matches and compares the pick-ups lying under the scene's "PickUps" object with the
 * positions that Scene lists for that track. Lying builds a new list at each call, so a taken
 * pick-up drops out of it by itself. PickUp waits for one to lie there and sends the player over
 * it through Visit, and the tests then look at the "Go" button to see whether a weapon is held.
 */
namespace RustbowlRally.Tests;

/// <summary>How pick-ups come, go and reach the weapon button.</summary>
public class PickUpTests : MatchFixture
{
    static List<SceneWeapon> Lying => SceneObject.Find("PickUps")!.GetAllInChildren<SceneWeapon>();

    [Fact]
    public void OneComesEveryFiveSecondsUntilAllPointsAreFullAndATakenOneReturnsATickLater()
    {
        Start(Duel);
        var points = Scene.getWeaponPosition(Scene.Scene2Index);
        var listed = SceneObject.Find("PickUps")!.Require<DynamicObjectGenerator>().getContainer();
        game.Seconds(2);
        // Samples at 2, 7, 12 s and so on up to 32 s; the second 6 shows that no seventh comes
        // once the six points are full.
        foreach (var expected in (int[])[1, 2, 3, 4, 5, 6, 6])
        {
            Assert.Equal(expected, Lying.Count);
            game.Seconds(5);
        }
        Assert.Equal(points.ToHashSet(), listed.Select(pickUp => pickUp.Position).ToHashSet());
        Assert.All(Lying, pickUp => Assert.True(pickUp.weaponType is WeaponType.TrackRocket or WeaponType.Invincible));

        // A rival takes this one, so the player's button must stay hidden.
        Visit(game.Rivals[0], points[0]);
        Assert.False(game.IsShown("Go"));
        game.Seconds(5);
        Assert.Equal((5, 5), (Lying.Count, listed.Count));
        game.Seconds(5);
        Assert.Equal(6, Lying.Count);
    }

    [Fact]
    public void ARaceIsStockedRowByRow()
    {
        game.StartMatch(Speedway).Seconds(1.2f);
        var points = Scene.getWeaponPosition(Scene.Scene1Index);
        // Compared as sequences, so the order counts too: three after 1.2 s, six after 1.7 s.
        Assert.Equal(points[..3], Lying.Select(pickUp => pickUp.Transform.Position));
        game.ParkRivals().Seconds(0.5f);
        Assert.Equal(points[..6], Lying.Select(pickUp => pickUp.Transform.Position));
        game.Seconds(12);
        Assert.Equal(points, Lying.Select(pickUp => pickUp.Transform.Position));
    }

    [Fact]
    public void TheWeaponKeyFiresOnlyWhileItsButtonCanBeClicked()
    {
        game.StartMatch(Combat);
        Assert.False(game.IsShown("Go"));
        game.ParkRivals();
        var shots = SceneObject.Find("UI")!.Add(new Counter { buttonType = ButtonType.Go });
        var kind = PickUp();
        Assert.Equal(UIUtils.GetLaunchWeaponSpriteName(kind), SpriteOf(game.Widget("Weapon")));

        // Back pauses the match, where the key must do nothing. After the second Back, the first
        // press fires and empties the slot, so the next adds no count.
        game.Press(Control.Back);
        game.Press(Control.Weapon);
        Assert.Equal(0, shots.Count);
        game.Press(Control.Back);
        game.Press(Control.Weapon);
        game.Press(Control.Weapon);
        Assert.Equal((1, false), (shots.Count, game.IsShown("Go")));
    }

    [Fact]
    public void AWreckLosesItsWeaponAndPicksUpNoOther()
    {
        Start(Combat);
        PickUp();
        game.Until(() => Lying.Count > 0);
        game.Player.Wreck();
        Visit(game.Player, Lying[0].Transform.Position);

        Assert.Equal((1, false), (Lying.Count, game.IsShown("Go")));
    }

    WeaponType PickUp()
    {
        game.Until(() => Lying.Count > 0);
        var pickUp = Lying[0];
        Visit(game.Player, pickUp.Transform.Position);
        return pickUp.weaponType;
    }

    void Visit(GameCarFightData car, Vector3 place)
    {
        var home = car.Transform.Position;
        // The car stays for four frames, so that the contact is noticed, and then goes home.
        car.MoveTo(place);
        game.Frames(4);
        car.MoveTo(home);
    }

    sealed class Counter : UIMsgProcessor
    {
        public int Count;

        public override void process() => Count++;
    }
}
