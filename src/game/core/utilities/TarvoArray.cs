/*
 * Overwrites each element of the caller's array in place; an empty array stays as it is.
 */
namespace TarvoTool;

/// <summary>Fills arrays.</summary>
public static class TarvoArray
{
    public static void SetIntArray(int[] array, int value) => Array.Fill(array, value);

    public static void SetArray<T>(T[] array, T value) => Array.Fill(array, value);
}
