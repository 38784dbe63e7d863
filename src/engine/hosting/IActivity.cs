namespace RustbowlRally.Engine;

/// <summary>The application around the game: shop, videos, analytics. It answers later through <see cref="App.Post"/>.</summary>
public interface IActivity
{
    object? Call(string method, params ReadOnlySpan<object> arguments);

    /// <summary>Its turn in each frame: after the input is read, and before the game sees any of it.</summary>
    void BeginFrame() { }
}
