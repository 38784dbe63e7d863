namespace RustbowlRally.Content.Arenas;

/// <summary>A smooth ground through a table of spot heights.</summary>
public sealed class Survey
{
    /// <summary>About how far one spot's height carries, in metres.</summary>
    const float Reach = 26;

    const int Corrections = 8;

    readonly Vector3[] weighted;
    readonly Vector2[] level;

    /// <param name="arena">Whose start, pick-up and crown points must stay gentle.</param>
    public Survey(int arena, params Vector3[] spots)
    {
        const int AnyCar = 1;
        Vector3[] points =
        [
            Scene.getPlayerCarPosition(arena, AnyCar), .. Scene.getCarPositions(arena),
            .. Scene.getWeaponPosition(arena), .. Scene.getKingCupPosition(arena),
        ];
        level = Array.ConvertAll(points, Space.Plan);

        // A weighted mean falls short of its highs and lows, so each spot is pushed until the ground meets it.
        weighted = [.. spots];
        for (var round = 0; round < Corrections; round++)
            for (var i = 0; i < spots.Length; i++)
                weighted[i].Y += spots[i].Y - Height(spots[i].Plan());
    }

    public float Height(Vector2 place)
    {
        float sum = 0, total = 0;
        foreach (var spot in weighted)
        {
            var nearness = 1 / (1 + Vector2.DistanceSquared(place, spot.Plan()) / (Reach * Reach));
            var weight = nearness * nearness * nearness;
            (sum, total) = (sum + weight * spot.Y, total + weight);
        }
        return sum / total;
    }

    /// <summary>How freely the ground may be roughened: 0 at the arena's fixed points, 1 well away from them.</summary>
    public float Freedom(Vector2 place)
    {
        var nearest = float.MaxValue;
        foreach (var point in level)
            nearest = MathF.Min(nearest, Vector2.DistanceSquared(place, point));
        return Maths.Smooth(2, 22, MathF.Sqrt(nearest));
    }
}
