using System.Runtime.InteropServices;

namespace RustbowlRally.Engine;

/// <summary>Collects the host's reports and hands them out frame by frame, so that a press shorter than a frame still counts.</summary>
public sealed class InputFeed
{
    const int Fingers = 5;

    readonly ControlState[] controls = [.. Enum.GetValues<Control>().Select(_ => new ControlState())];
    readonly FingerState[] fingers = [.. Enumerable.Range(0, Fingers).Select(_ => new FingerState())];
    readonly List<Touch> touches = [];
    float turned;

    internal Vector2 Pointer => fingers[0].Position;
    internal Vector2 PointerDelta => fingers[0].Delta;
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal float Wheel { get; private set; }

    internal ControlState this[Control control] => controls[(int)control];

    /// <summary>Reports how far a control is pressed, from 0 to 1.</summary>
    public void Set(Control control, float value) => this[control].Report(value);

    /// <summary>Reports where the pointer or a finger is, in pixels from the bottom left.</summary>
    public void Move(Vector2 position, int finger = 0) => fingers[finger].Reported = position;

    /// <summary>Reports that the pointer or a finger went down or up where it is.</summary>
    public void Press(bool down, int finger = 0) => fingers[finger].Changes.Enqueue((down, fingers[finger].Reported));

    public void TurnWheel(float notches) => turned += notches;

    internal void BeginFrame()
    {
        (Wheel, turned) = (turned, 0);
        foreach (var control in controls)
            control.BeginFrame();
        touches.Clear();
        for (var i = 0; i < Fingers; i++)
            if (fingers[i].BeginFrame() is { } phase)
                touches.Add(new(i, fingers[i].Position, fingers[i].Delta, phase));
    }

    internal sealed class ControlState
    {
        float reported, keys;
        bool wentDown;

        public float Value => HeldFromScreen ? 1 : keys;
        public bool WasPressed { get; set; }
        public bool HeldFromScreen { get; set; }

        public void Report(float value)
        {
            wentDown |= value > 0.5f && reported <= 0.5f;
            reported = value;
        }

        public void BeginFrame() => (keys, WasPressed, wentDown) = (wentDown && reported <= 0.5f ? 1 : reported, wentDown, false);
    }

    sealed class FingerState
    {
        public readonly Queue<(bool Down, Vector2 Position)> Changes = new();
        public Vector2 Reported, Position, Delta;
        bool isDown;

        /// <summary>Takes on one change at the most, and gives the touch's phase if there is one.</summary>
        public TouchPhase? BeginFrame()
        {
            var wasDown = isDown;
            (isDown, var position) = Changes.TryDequeue(out var change) ? change : (isDown, Reported);
            (Delta, Position) = (isDown && !wasDown ? Vector2.Zero : position - Position, position);
            return (wasDown, isDown) switch
            {
                (false, false) => null,
                (false, true) => TouchPhase.Began,
                (true, false) => TouchPhase.Ended,
                _ => Delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            };
        }
    }
}
