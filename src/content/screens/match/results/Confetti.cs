using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Content.Screens;

/// <summary>Scraps of coloured paper that flutter down the screen for as long as it is shown.</summary>
sealed class Confetti : Component
{
    const int Scraps = 70;

    /// <summary>A little more than the screen is high, so that a scrap starts again out of sight.</summary>
    static float Fall => ScreenRoot.Size.Y + 40;

    static readonly Colour[] Colours = [Palette.Yellow, Palette.Red, Palette.Cyan, Palette.Cream, Palette.Green, Palette.Yellow];

    float seconds;

    public static Widget Build() =>
        Sheet("Confetti", [.. Enumerable.Range(0, Scraps).Select(i => Image(Plates.Blank, 9, 5.5f).Tinted(Colours[i % Colours.Length]))])
            .Having(new Confetti());

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        seconds += Clock.RealDelta;
        for (var i = 0; i < Scraps; i++)
        {
            // Multiples of irrational numbers spread the scraps evenly without a pattern.
            var (across, lateness, weight) = (i * 0.618034f % 1, i * 0.414214f % 1, i * 0.732051f % 1);
            var fallen = (70 + 70 * weight) * seconds - 0.6f * Fall * lateness;
            var sway = seconds * (2 + 2 * lateness) + i;
            var scrap = Transform.Children[i];
            scrap.LocalPosition = new((across - 0.5f) * ScreenRoot.Size.X + 16 * MathF.Sin(sway), Fall / 2 - fallen % Fall, 0);
            scrap.LocalEulerAngles = new(sway * 110, 0, sway * 45);
        }
    }
}
