namespace RustbowlRally.Game;

/// <summary>Random draws, and distances and angles on the ground: callers pass a point's x and z as x and y.</summary>
public static class TarvoMath
{
    static Random sRandom => field ??= new(Chance.NewSeed());

    /// <summary>From start up to, but not including, end; start when the two are equal.</summary>
    public static int random(int start, int end) => start == end ? start : sRandom.Next(start, end);

    public static float random(float start, float end) => Chance.Range(start, end);

    /// <summary>Draws that many elements without repetition, and moves them to the front.</summary>
    public static void random(int[] inputArr, int randomNumber)
    {
        for (var i = 0; i < randomNumber; i++)
        {
            var drawn = random(i, inputArr.Length);
            (inputArr[i], inputArr[drawn]) = (inputArr[drawn], inputArr[i]);
        }
    }

    public static bool randomProbabiliaty(float probability) => sRandom.NextDouble() <= probability;

    public static float DistanceSquare(float x1, float y1, float x2, float y2) => Vector2.DistanceSquared(new(x1, y1), new(x2, y2));
    public static float Distance(float x1, float y1, float x2, float y2) => MathF.Sqrt(DistanceSquare(x1, y1, x2, y2));
    public static int Distance(int x1, int y1, int x2, int y2) => (int)double.Hypot(x1 - x2, y1 - y2);
    public static float ManhattanDistance(float x1, float y1, float x2, float y2) => MathF.Abs(x1 - x2) + MathF.Abs(y1 - y2);
    public static int ManhattanDistance(int x1, int y1, int x2, int y2) => Math.Abs(x1 - x2) + Math.Abs(y1 - y2);

    /// <summary>Between two vectors, 0 to 180 degrees to either side; 0 when one has no length.</summary>
    public static float angle(float x1, float y1, float x2, float y2) => Space.Angle(new(x1, 0, y1), new(x2, 0, y2));

    /// <summary>A sum that stops at the ends of its range rather than wrap round.</summary>
    public static int AddClamped(int a, int b) => int.CreateSaturating((long)a + b);
}
