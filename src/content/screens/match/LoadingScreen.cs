/*
 * Builds the loading scene as one tree under ScreenRoot: a background, the tip with two icons set
 * against its lines, a row with a turning wheel, and a curtain added last so that it fades from
 * over them all. Build calls Briefing for the background only when the switch leads to a match.
 * Measure gives the text widths that place the icons, and the root's SceneSwitcher receives the
 * tip and both icons.
 */
using RustbowlRally.Content.Arenas;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>The loading scene. On the way to a match it is a briefing: where, what, and with which keys.</summary>
static class LoadingScreen
{
    const float TipSize = 21, TipIcon = 27, BandHeight = 170, BandY = 84;

    public static void Build()
    {
        var tip = Text(SceneSwitcher.KingdomModeTips, TipSize).Outlined().Named("Description");
        // The tip needs a line break in it, since lines[1] is read below.
        var lines = SceneSwitcher.KingdomModeTips.Split('\n');

        // The Kingdom description leaves room for a picture at the end of each of its lines.
        var crown = Icon(UIUtils.Mode_KindomSprite, TipIcon).At((Measure(lines[0]) + TipIcon + Gap) / 2, 0.7f * TipSize);
        // Steps back from the line's right end by the width of three spaces and a full stop, so
        // this icon stands within its line.
        var destination = Icon(GaugeSprites.Destination, TipIcon).At(Measure(lines[1]) / 2 - Measure("   ."), -0.6f * TipSize);
        ScreenRoot.Create()
            .With(
                SceneSwitcher.IsBoundForMatch ? Briefing() : Image(Plates.Blank).Tinted(Palette.Plate).Covering(-2),
                Group(0, 0, tip, crown, destination).At(0, -82),
                Row(6,
                    Icon(GaugeSprites.Wheel, 40).Having(new Spin { DegreesASecond = 300 }),
                    Heading("LOADING", 20),
                    Heading(".", 20, 36, Align.Left).Having(new LoadingAni())).Pin(Spot.BottomRight, Gap, Margin + 2),
                Curtain())
            .Having(new SceneSwitcher { desc = tip, s1 = crown.Object, s2 = destination.Object });
    }

    /// <summary>
    /// The band starts 0 wide because Spanning takes its width from the sheet's edges.
    /// </summary>
    static Widget Briefing()
    {
        var (arena, look, mode) = (GlobalManager.VornSceneIndex, GlobalManager.DisplaySceneIndex, GlobalManager.GameModeIndex);
        return Sheet("Briefing",
            Image(BriefingSprites.Haze(arena, look)).Covering(-2),
            Image(BriefingSprites.Band, 0, BandHeight).At(0, BandY).Spanning(-2).With(
                HazardStripe(0).Pin(Spot.Top, y: -6).Spanning(),
                HazardStripe(0).Pin(Spot.Bottom, y: -6).Spanning()),
            Image(BriefingSprites.Photo(arena, look)).Turned(3).At(-160, BandY)
                .Having(new ScaleTween { From = new(1.12f), Duration = 0.5f, Ease = Ease.Out }),
            Column(4, Align.Left,
                    Row(Icon(UIUtils.getModeSpriteName(mode), 36), Heading($"LEVEL {GlobalManager.LevelNo}", 24)),
                    Image(BriefingSprites.Title(mode)),
                    Text(ArenaContent.All[arena].Name, 20).Tinted(Palette.Quiet.Lighter(0.3f)))
                .Having(new PositionTween { From = new(220, BandY, 0), To = new(158, BandY, 0), Duration = 0.5f, Ease = Ease.Out }),
            DrivingControls.Legend().Pin(Spot.BottomLeft));
    }

    /// <summary>
    /// The label joins no object. Its size must match the tip's, or the icons drift from the words.
    /// </summary>
    static float Measure(string text) => new Label { Text = text, FontSize = TipSize }.TextSize.X;
}
