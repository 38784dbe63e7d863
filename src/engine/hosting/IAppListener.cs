namespace RustbowlRally.Engine;

/// <summary>A component that hears, while its object is active, what becomes of the application.</summary>
public interface IAppListener
{
    void OnFocusChanged(bool hasFocus);

    void OnAppEnded();
}
