namespace RustbowlRally.Game;

/// <summary>A switch with two looks, for the settings.</summary>
public sealed class Radio : Component
{
    public required SceneObject selected, unselected;

    Action<bool>? mCallback;
    bool oldState;

    /// <summary>Shows a state without telling the callback.</summary>
    public void init(bool state)
    {
        oldState = state;
        selected.SetActiveRecursively(state);
        unselected.SetActiveRecursively(!state);
    }

    public void setCallBack(Action<bool> callback) => mCallback = callback;

    /// <summary>Shows a setting, and has it saved whenever it is flipped.</summary>
    public void Bind(bool state, Action<bool> save)
    {
        init(state);
        setCallBack(save);
    }

    public void changeState()
    {
        init(!oldState);
        mCallback?.Invoke(oldState);

        // The dialog's opening may have left this look half faded.
        foreach (var fade in (oldState ? selected : unselected).GetAllInChildren<AlphaTween>())
        {
            (fade.Enabled, fade.From, fade.To) = (false, 1, 1);
            fade.Require<Widget>().Colour = Colour.White;
        }
    }
}
