using static RustbowlRally.Content.Screens.GuidePieces;
using static RustbowlRally.Content.Screens.Kit;
using static RustbowlRally.Game.GuideController;

namespace RustbowlRally.Content.Screens;

/// <summary>What the garage's two tutorials lay over its screens: backdrops, pointers, signs, and a halo on each button in turn.</summary>
static class GarageGuides
{
    /// <summary>On the main screen the backdrop lies under a lifted button, and the pointer over it.</summary>
    const int MainBackdropDepth = 5, PointerDepth = 20;

    const float GloveSide = 58;

    /// <summary>The pointer is placed 68 units smaller than a box of this side.</summary>
    const float GloveAim = GloveSide + 68;

    public static void MainOverlay(SceneObject root) =>
        root.Add(new Widget()).With(Dimmer(MainBackdropDepth).Shielding(), Words("Click START to play", 216), Pointer());

    public static void Dress(HomePage home, PitLanePage pitLane)
    {
        // The very first sight of the game is dimmed, but not its name.
        home.Screen.Object.Part("Front/Logo").Require<Sprite>().Depth = MainBackdropDepth + 1;
        home.Start.LitWhile(static () => IsAtFirstGameStep(FirstGameStep1SartButton) || (GlobalManager.GuideFirstGame && IsBuying));
        home.PitLane.LitWhile(static () => IsBuying && !GlobalManager.GuideFirstGame);
        DressLevels(home.Levels);
        DressPitLane(pitLane);
    }

    static bool IsBuying => GlobalManager.GuidePurchaseCar && GlobalManager.GuidePurchaseCarBegin;

    static void DressLevels(LevelPage levels)
    {
        var tile =
            Group(0, 0, Halo(3), Poking(90).Pin(Spot.Bottom, y: -22), Sign(Heading("Choose level 1", 20)).Pin(Spot.BottomLeft, 112, -66));
        tile.AnchorTo(levels.Tiles.Object, left: 6, bottom: 17, right: -6, top: -17);
        levels.TileGuide.With(DimmersRound(tile)).With(tile).Having(new HoldsStill(levels.Tiles.Object.Parent!.Require<ScrollDrag>()));

        // The pointer dips onto the button from the strip between it and the list, and the words stand beside the pointer there,
        // clear of the tiles' names and of the level's task.
        const float PlayWords = 170;
        var (pointer, words) = (Pointer().Turned(-90), Words("Now play it!", PlayWords));
        var (play, aside) = (levels.PlayButton, (int)(levels.PlayButton.Width - GloveSide) / 2);
        var poke = new ExTweenAnchor { loop = true, startimmediately = true, mDuration = 0.8f };
        poke.Set(-aside, -aside, aside, aside, bottomFrom: 82, bottomTo: 62, topFrom: 76, topTo: 56);
        pointer.Having(poke).AnchorTo(play.Object, aside, 82, -aside, 76);
        var wordsRight = aside - Gap / 2;
        words.AnchorTo(play.Object, left: wordsRight - PlayWords, bottom: 78, right: wordsRight - play.Width, top: 60);
        levels.PlayGuide.With(Dimmer().Shielding(), words, pointer);
        play.LitWhile(static () => IsAtFirstGameStep(FirstGameStep3Play));

        // Its step is reached on the click that starts the match, but it is only lifted over the backdrop afterwards.
        levels.Back.Aimed(0, 94, x: -15).LitWhile(
            () => levels.Back.Object.Parent == levels.PlayLayer.Object && !IsBuying, WayBack("Back to the garage for a better car"));
    }

    static void DressPitLane(PitLanePage pitLane)
    {
        pitLane.Guide.With(Dimmer(depth: -2).Shielding(), Words("", 168), Pointer());
        pitLane.Next.Aimed(GloveAim, GloveAim, y: 32);
        pitLane.Next.Object.GetInChildren<Sprite>()!.LitWhile(At(PurchaseStep2NextCar));
        pitLane.Terms.Buy.Aimed(GloveAim, GloveAim, x: -PitLanePage.SideWidth / 2 - 5).LitWhile(At(PurchaseStep3Purchase));
        pitLane.Stats.Speed.purchase!.Require<Sprite>().Aimed(GloveSide - 30, GloveSide - 32).LitWhile(At(PurchaseStep5SpeedAdd));
        pitLane.Dialogs.Confirm.Require<Widget>().Aimed(330, 230, y: -13)
            .With(Poking(0).At(-122, -9).Having(new ShownWhile(static () => IsBuying)));
        pitLane.Back.Aimed(46, 148, x: -15).LitWhile(At(PurchaseStep7Back), WayBack("All set! Now go back"));

        static Func<bool> At(int step) => () => IsBuying && PurchaseStep == step;
    }

    static Sprite Pointer() => Icon(GuideSprites.Glove, GloveSide).Named(Circle).AtDepth(PointerDepth);

    static Label Words(string text, float width) => Saying(text, width, PointerDepth - 2).Named(Desc);

    /// <summary>For a back button, whose ring alone would be missed in the corner.</summary>
    /// <remarks>The sign keeps above the level list's tiles.</remarks>
    static Widget WayBack(string text) => Group(0, 0, Poking(90).At(0, -40), Sign(Heading(text, 20)).Pin(Spot.Left, 40, -48));

    /// <summary>Gives a button the box by which the pointer is placed.</summary>
    static T Aimed<T>(this T button, float width, float height, float x = 0, float y = 0) where T : Widget =>
        button.With(Group(width, height).Named(Aim).At(x, y));

    static void LitWhile(this Sprite button, Func<bool> isDue, params WidgetBox[] more) =>
        button.With(Sheet("Lit", [Halo(), .. more]).Having(new ShownWhile(isDue)));

    /// <summary>Four backdrops that leave a hole, for what cannot be lifted out of its list.</summary>
    static Sprite[] DimmersRound(Widget hole)
    {
        Sprite[] sides = [Dimmer().Shielding(), Dimmer().Shielding(), Dimmer().Shielding(), Dimmer().Shielding()];
        sides[0].Bottom.Set(hole.Object, 1, 0);
        sides[1].Top.Set(hole.Object, 0, 0);
        sides[2].Right.Set(hole.Object, 0, 0);
        sides[3].Left.Set(hole.Object, 1, 0);
        foreach (var side in sides[2..])
        {
            side.Bottom.Set(hole.Object, 0, 0);
            side.Top.Set(hole.Object, 1, 0);
        }
        return sides;
    }

    /// <summary>While it is shown the list cannot be dragged, which would take level 1 out of reach.</summary>
    sealed class HoldsStill(ScrollDrag list) : Component
    {
        protected override void OnEnabled() => list.Enabled = false;

        protected override void OnDisabled() => list.Enabled = true;
    }
}
