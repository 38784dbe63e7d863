namespace RustbowlRally.Content.Screens;

/// <summary>Clears its widget away when the match is over, to leave the screen to the result.</summary>
sealed class FadeAtGameOver : Component
{
    const float Seconds = 0.25f;

    protected override void OnFrame()
    {
        if (GameData.GameOver)
            Require<Widget>().Alpha = Maths.MoveTowards(Require<Widget>().Alpha, 0, Clock.RealDelta / Seconds);
    }
}
