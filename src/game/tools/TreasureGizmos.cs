namespace RustbowlRally.Game;

/// <summary>Marks a pick-up point or a crown point while an arena is being built.</summary>
public sealed class TreasureGizmos : Component
{
    /// <summary>Its place in the printed table, from 1.</summary>
    public int index;

    public Colour sColor = new(1, 0, 0);

    /// <summary>Logs the markers' positions as one line, in the order of their indices.</summary>
    public static void Print(TreasureGizmos[] markers) => Log.Info(string.Concat(Enumerable.Range(1, markers.Length)
        .Select(index => Array.Find(markers, marker => marker.index == index))
        .OfType<TreasureGizmos>()
        .Select(marker => SourceText.Point(marker.Transform.Position))));

    /// <summary>Logs the tables that are asked for, each under its heading.</summary>
    public static void PrintTables(TreasureGizmos[]? crownPoints, TreasureGizmos[]? pickUpPoints)
    {
        if (crownPoints is not null)
        {
            Log.Info("printKingCup start --------------");
            Print(crownPoints);
        }
        if (pickUpPoints is not null)
        {
            Log.Info("pringWeapons start --------------");
            Print(pickUpPoints);
        }
    }

    protected override void OnDrawMarkers() => Markers.Box(Transform.Position, new(1, 1.8f, 1), sColor);
}
