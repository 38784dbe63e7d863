using System.Text;

namespace RustbowlRally.Game;

/// <summary>Fills the route through the <see cref="DrawPath"/> markers under it with evenly spaced points, and prints them.</summary>
public sealed class LogPath : Component
{
    /// <summary>Metres from one point to the next.</summary>
    public const float Step = 8;

    /// <summary>The number of markers.</summary>
    public int total;

    /// <summary>What is placed at each filled-in point, and under which object.</summary>
    public required Template instance;
    public required SceneObject allParent;

    /// <summary>Prints in every frame while it is set.</summary>
    public bool mprint;

    readonly List<SceneObject> all = [];

    protected override void OnFirstFrame()
    {
        var markers = Object.GetAllInChildren<DrawPath>();
        DrawPath? Marker(int index) => markers.Find(marker => marker.index == index);
        for (var i = 1; i <= total && Marker(i) is { } start && Marker(i + 1) is { } end; i++)
            Fill(start.Transform.Position, end.Transform);
    }

    protected override void OnFrame()
    {
        if (!mprint)
            return;
        PrintPoints();
        PrintAngles();
    }

    /// <summary>The end marker moves on to a whole step. It is a point of the route only if it is the segment's first step.</summary>
    void Fill(Vector3 current, Transform end)
    {
        Vector3 NextStep() => current + Step * (end.Position - current).Unit();
        if (Vector3.Distance(current, end.Position) <= Step)
            all.Add(end.Object);
        while (Vector3.Distance(current, end.Position) > Step)
        {
            current = NextStep();
            var point = instance.Create(current, Quaternion.Identity);
            point.Transform.SetParent(allParent.Transform);
            all.Add(point);
        }
        end.Position = NextStep();
    }

    void PrintPoints()
    {
        Log.Info("printPoint");
        for (var i = 0; i < all.Count; i++)
            all[i].Name = $"child{i}";
        Log.Info(string.Concat(all.Select(point => SourceText.Point(point.Transform.Position))));
    }

    void PrintAngles()
    {
        Log.Info("printAngle");
        var line = new StringBuilder();
        var angle = 0f;
        for (var i = 0; i < all.Count; i++)
        {
            angle = i == 0 || i == all.Count - 1 ? 0 : (TurnAt(i) + angle) * 0.5f;
            line.Append(FormattableString.Invariant($"{angle}f,"));
        }
        Log.Info(line.ToString());
    }

    float TurnAt(int i)
    {
        Vector2 Leg(int from) => (all[from + 1].Transform.Position - all[from].Transform.Position).Plan();
        var (before, after) = (Leg(i - 1), Leg(i));
        return TarvoMath.angle(before.X, before.Y, after.X, after.Y);
    }
}
