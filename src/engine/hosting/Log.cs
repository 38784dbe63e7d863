namespace RustbowlRally.Engine;

public enum LogLevel { Info, Error }

/// <summary>The debug log.</summary>
public static class Log
{
    public static void Info(string text) => App.Host.Log(LogLevel.Info, text);

    public static void Error(string text) => App.Host.Log(LogLevel.Error, text);

    /// <summary>Calls into game code. What it throws is logged, and the frame goes on.</summary>
    internal static void Guard<TA, TB>(TA a, TB b, Action<TA, TB> call)
    {
        try
        {
            call(a, b);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
