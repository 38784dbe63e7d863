/*
 * Turns keys and game pads into one strength for each control and hands it to the input feed.
 * Report first sends the presses that Raylib has queued, then the present state of every control
 * as Read finds it.
 */
using Raylib_cs;

namespace RustbowlRally.Desktop;

/// <summary>What the keys and the game pads mean to the game.</summary>
sealed class Controls
{
    static readonly Binding[] Bindings =
    [
        new(Control.Throttle, [KeyboardKey.Up, KeyboardKey.W], pad => pad.RightTrigger),
        new(Control.Brake, [KeyboardKey.Down, KeyboardKey.S], pad => pad.LeftTrigger),
        new(Control.Left, [KeyboardKey.Left, KeyboardKey.A], pad => -pad.Stick),
        new(Control.Right, [KeyboardKey.Right, KeyboardKey.D], pad => pad.Stick),
        new(Control.Handbrake, [KeyboardKey.Space], pad => pad[GamePad.B]),
        new(Control.Weapon, [KeyboardKey.E, KeyboardKey.LeftControl], pad => pad[GamePad.A]),
        new(Control.View, [KeyboardKey.V], pad => pad[GamePad.Y]),
        new(Control.Back, [KeyboardKey.Escape], pad => pad[GamePad.Start]),
    ];

    /// <summary>
    /// Kept from frame to frame, since each pad remembers whether its triggers were seen at rest.
    /// </summary>
    readonly GamePad[] pads = [new(0), new(1), new(2), new(3)];

    public void Report(InputFeed feed)
    {
        // The queue has the keys that went down, even those that are up again already.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            foreach (var binding in Bindings)
                if (Array.IndexOf(binding.Keys, (KeyboardKey)key) >= 0)
                    feed.Set(binding.Control, 1);
        // Must follow the queue: a key already up again gives 1 above and 0 here, so the feed gets
        // both.
        foreach (var binding in Bindings)
            feed.Set(binding.Control, Read(binding));
    }

    /// <summary>
    /// The strongest source wins, starting from 0, which drops the wrong half of the stick: at
    /// -0.6, Left reads 0.6 and Right 0.
    /// </summary>
    float Read(Binding binding)
    {
        var value = 0f;
        foreach (var key in binding.Keys)
            if (Raylib.IsKeyDown(key))
                value = 1;
        foreach (var pad in pads)
            if (pad.IsConnected)
                value = MathF.Max(value, binding.OnPad(pad));
        return value;
    }

    sealed record Binding(Control Control, KeyboardKey[] Keys, Func<GamePad, float> OnPad);
}
