namespace RustbowlRally.Content.Cars;

/// <summary>Burns the paint off a wreck, and makes the car gleam for a moment when it comes back.</summary>
sealed class Charring(GameCarFightData fight, MeshRenderer[] panels) : Component
{
    const float BurnSeconds = 0.7f, GleamSeconds = 0.5f;

    static readonly Colour Burnt = new(0.34f, 0.27f, 0.24f), Gleaming = new(2.4f, 2.4f, 2.4f);

    bool isWreck;
    float sinceChange = float.PositiveInfinity;

    protected override void OnFirstFrame()
    {
        // Now, so that a crash allocates nothing.
        foreach (var panel in panels)
            panel.OwnMaterial();
    }

    protected override void OnFrame()
    {
        if (fight.crash != isWreck)
            (isWreck, sinceChange) = (fight.crash, 0);
        if (sinceChange > BurnSeconds)
            return;
        sinceChange += Clock.Delta;
        var tint = isWreck
            ? Colour.Lerp(Colour.White, Burnt, sinceChange / BurnSeconds)
            : Colour.Lerp(Gleaming, Colour.White, sinceChange / GleamSeconds);
        foreach (var panel in panels)
            panel.OwnMaterial().Colour = tint;
    }
}
