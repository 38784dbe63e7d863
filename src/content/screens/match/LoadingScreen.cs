using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The loading scene: on the way to a match, a briefing over a picture of the arena.</summary>
static class LoadingScreen
{
    const float TipSize = 21, TipIcon = 28, PlateWidth = 600;

    public static void Build()
    {
        var tip = Text(SceneSwitcher.KingdomModeTips, TipSize, PlateWidth - 64).Named("Description");
        var (crown, destination) = (InTip(GaugeSprites.Crown, line: 0, before: ""), InTip(GaugeSprites.Destination, line: 1, before: "   ."));
        var briefing = Briefing(Group(tip.Width, tip.Height, tip, crown, destination));
        ScreenRoot.Create()
            .With(
                Image(Plates.Blank).Tinted(Palette.Raised).Covering(-2),
                Image(Plates.Backdrop).Covering(-2),
                HazardStripe(0, 14).Pin(Spot.Top, y: 0).Spanning(-2),
                HazardStripe(0, 14).Pin(Spot.Bottom, y: 0).Spanning(-2),
                SceneSwitcher.IsBoundForMatch ? briefing : briefing.Hidden(),
                Row(6,
                    Icon(GaugeSprites.Wheel, 40).Having(new Spin { DegreesASecond = 300 }),
                    Heading("LOADING", 20),
                    Heading(".", 20, 36, Align.Left).Having(new LoadingAni())).Pin(Spot.BottomRight, 8, 28))
            .Having(new SceneSwitcher { desc = tip, s1 = crown.Object, s2 = destination.Object });
    }

    static Widget Briefing(Widget tip) => Sheet("Briefing",
        Image(Plates.Steel, PlateWidth, 330).At(0, 28).With(
            Banner($"LEVEL {GlobalManager.LevelNo}").Pin(Spot.Top, y: -10),
            Icon(UIUtils.getModeSpriteName(GlobalManager.GameModeIndex), 120).At(0, 40),
            tip.At(0, -108)),
        DrivingControls.Legend().Pin(Spot.BottomLeft, 24, 26));

    /// <summary>An icon in the room that a line of the Kingdom description leaves for it, near that line's end.</summary>
    static Sprite InTip(string icon, int line, string before)
    {
        var lineEnd = Measure(SceneSwitcher.KingdomModeTips.Split('\n')[line]) / 2;
        return Icon(icon, TipIcon).At(before == "" ? lineEnd + TipIcon / 2 : lineEnd - Measure(before), TipSize * 0.6f * (1 - 2 * line));

        static float Measure(string text) => new Label { Text = text, FontSize = TipSize }.TextSize.X;
    }
}
