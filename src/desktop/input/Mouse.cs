using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>
/// The mouse as a finger. Raylib keeps only the last state of a button, so a tap on a touch pad, which goes down and up within
/// one frame, would be lost. But every button event also overwrites Raylib's gesture: so a gesture that no mouse can make is
/// planted before each poll, and if it is gone afterwards, a button moved.
/// </summary>
sealed class Mouse
{
    const Gesture Planted = Gesture.PinchOut;

    /// <summary>Raylib's number for a gesture among the events that it can play back.</summary>
    const uint GestureEvent = 17;

    bool wasDown;

    /// <summary>Just before the events are polled.</summary>
    public unsafe void Watch()
    {
        var plant = new AutomationEvent { Type = GestureEvent };
        plant.Params[0] = (int)Planted;
        Raylib.PlayAutomationEvent(plant);
    }

    public void Report(InputFeed feed, Vector2 pointer)
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var tapped = !isDown && !wasDown && Raylib.GetGestureDetected() != Planted && !OtherButtonMoved();
        feed.Move(pointer);
        if (tapped)
            feed.Press(true);
        if (tapped || isDown != wasDown)
            feed.Press(isDown);
        feed.TurnWheel(Raylib.GetMouseWheelMove());
        wasDown = isDown;
    }

    static bool OtherButtonMoved()
    {
        for (var button = MouseButton.Right; button <= MouseButton.Back; button++)
            if (Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button))
                return true;
        return false;
    }
}
