namespace RustbowlRally.Engine;

/// <summary>The application around the game: shop, videos, analytics. It answers later through <see cref="App.Post"/>.</summary>
public interface IActivity
{
    object? Call(string method, params ReadOnlySpan<object> arguments);
}
