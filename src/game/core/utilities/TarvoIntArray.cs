namespace TarvoTool;

/// <summary>A growing list of integers that shows its backing array: a path of waypoints.</summary>
public sealed class TarvoIntArray(int capacity)
{
    const int DefaultCapacity = 8;

    int[] array = new int[capacity > 0 ? capacity : DefaultCapacity];

    /// <summary>How many entries count. Whoever sets it keeps it within the backing array.</summary>
    public int Length { get; set; }

    public static void setArrayValue(int[] array, int value) => Array.Fill(array, value);

    /// <summary>The backing array itself, which is longer than the list.</summary>
    public int[] getValue() => array;

    public void add(int value)
    {
        if (Length == array.Length)
            Array.Resize(ref array, 2 * Length);
        array[Length++] = value;
    }

    public void reverse() => Array.Reverse(array, 0, Length);

    public void reset()
    {
        Length = 0;
        Array.Clear(array);
    }

    public override string ToString() => string.Concat(array.Take(Length).Select(value => $"{value}  "));
}
