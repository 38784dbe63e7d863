namespace RustbowlRally.Workbench;

/// <summary>Works the pointer, the keys and the window at random, and counts the frames that go by.</summary>
sealed class Paws(GameRun run, Random random)
{
    static readonly (int Width, int Height)[] Windows = [(1280, 720), (960, 720), (1680, 720), (640, 360), (1920, 1080), (480, 360)];
    static readonly int[] FrameRates = [60, 60, 30, 15, 15];

    public int Frames { get; private set; }

    /// <summary>Comes just before a button is pressed, at the pixel where it is.</summary>
    public event Action<WidgetBox, Vector2>? Pressing;

    public void Wait(int frames)
    {
        run.Frames(frames);
        Frames += frames;
    }

    /// <summary>Does any one thing, most likely a click on one of the buttons.</summary>
    public void Poke(List<WidgetBox> buttons)
    {
        switch (random.Next(100))
        {
            case < 62 when buttons.Count > 0:
                var button = AnyOf(buttons);
                var pixel = Buttons.Aim(button) ?? button.RectOnScreen().Centre;
                Pressing?.Invoke(button, pixel);
                Click(pixel, times: random.Next(6) == 0 ? 2 : 1);
                break;
            case < 72:
                Click(Anywhere(), times: 1);
                break;
            case < 82:
                Drag(Anywhere(), Anywhere());
                break;
            case < 85:
                Input.Feed.TurnWheel(random.Next(-8, 9));
                break;
            case < 90:
                run.Hold(Control.Back);
                run.Hold(Control.Back, false);
                break;
            case < 98:
                WorkKey();
                break;
            default:
                App.ScreenSize = Windows[random.Next(Windows.Length)];
                run.FrameSeconds = 1f / FrameRates[random.Next(FrameRates.Length)];
                break;
        }
    }

    /// <summary>Presses or lets go of one of the keys that a match is played with.</summary>
    public void WorkKey() => run.Hold((Control)random.Next((int)Control.Back), random.Next(2) == 0);

    public void HoldOnly(Control held)
    {
        foreach (var control in Enum.GetValues<Control>())
            run.Hold(control, control == held);
    }

    /// <summary>Buttons of one name count as one, or the level tiles would crowd out the play button.</summary>
    WidgetBox AnyOf(List<WidgetBox> buttons)
    {
        var kinds = buttons.GroupBy(button => button.Object.Name).ToList();
        var kind = kinds[random.Next(kinds.Count)];
        return kind.ElementAt(random.Next(kind.Count()));
    }

    Vector2 Anywhere() => App.ScreenRect.Size * new Vector2(random.NextSingle(), random.NextSingle());

    void Click(Vector2 pixel, int times)
    {
        Input.Feed.Move(pixel);
        for (var i = 0; i < 2 * times; i++)
        {
            Input.Feed.Press(i % 2 == 0);
            Wait(1);
        }
    }

    void Drag(Vector2 from, Vector2 to)
    {
        var steps = random.Next(2, 15);
        for (var i = 0; i <= steps; i++)
        {
            Input.Feed.Move(Vector2.Lerp(from, to, (float)i / steps));
            if (i == 0 || i == steps)
                Input.Feed.Press(i == 0);
            Wait(1);
        }
    }
}
