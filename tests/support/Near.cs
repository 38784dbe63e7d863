namespace RustbowlRally.Tests;

/// <summary>Asserts on vectors, with a tolerance.</summary>
static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} within {within}, but it was {actual}.");
}
