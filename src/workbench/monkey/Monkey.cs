namespace RustbowlRally.Workbench;

/// <summary>Plays with no plan: clicks, drags, keys, resizes, restarts and changes of date, and notes where it gets stuck.</summary>
public sealed class Monkey(GameRun run, int seed)
{
    /// <summary>A menu whose buttons have stayed the same through this many frames of trying has no way out.</summary>
    const int PatienceFrames = 2400;

    static readonly (int Width, int Height)[] Windows = [(1280, 720), (960, 720), (1680, 720), (640, 360), (1920, 1080), (480, 360)];

    readonly Random random = new(seed);
    string lastButtons = "";
    int lastChange;

    public int Frames { get; private set; }
    public List<string> Errors { get; } = [];

    /// <summary>For each dead end, the buttons that it offered.</summary>
    public List<string> DeadEnds { get; } = [];

    public SortedSet<string> ScreensSeen { get; } = [];

    static Vector2 Screen => new(App.ScreenSize.Width, App.ScreenSize.Height);

    /// <summary>A running match changes no buttons, and ends by itself.</summary>
    static bool IsDriving => Scenes.Current != GameContent.FirstScene && Scenes.Current != Scene.LoadingSceneIndex && Clock.Scale > 0;

    public void Play(int frames)
    {
        run.Launch();
        while (Frames < frames)
        {
            var buttons = ReachableButtons();
            Observe(buttons);
            Act(buttons);
            Wait(random.Next(4) == 0 ? 1 : random.Next(1, 20));
            Errors.AddRange(run.TakeErrors());
            if (App.IsQuitting)
                Restart();
        }
    }

    /// <summary>Backdrops and plates take the pointer too, but do nothing with it.</summary>
    static List<WidgetBox> ReachableButtons() =>
    [
        .. World.Current.Roots.SelectMany(root => root.GetAllInChildren<HitBox>())
            .Where(hit => hit.Get<ButtonClickMsg>() is not null || hit.Get<ButtonLook>() is not null)
            .Select(hit => hit.Require<WidgetBox>())
            .Where(box => box.RectOnScreen().Centre is var aim
                && Rect.Between(Vector2.Zero, Screen).Contains(aim) && WidgetCamera.HitAt(aim)?.Object == box.Object),
    ];

    void Observe(List<WidgetBox> buttons)
    {
        ScreensSeen.Add(Scenes.Current == GameContent.FirstScene ? $"garage {MainUIController.ScreenIndex}" : $"scene {Scenes.Current}");
        foreach (var window in World.Current.Roots.SelectMany(root => root.GetAllInChildren<RustbowlDialogAnimation>()))
            if (window.Object.GetInChildren<Label>() is { } title)
                ScreensSeen.Add(title.Text);

        var names = string.Join(' ', buttons.Select(button => button.Object.Name).Distinct());
        if (names != lastButtons || IsDriving)
            (lastButtons, lastChange) = (names, Frames);
        if (Frames - lastChange < PatienceFrames)
            return;
        DeadEnds.Add($"scene {Scenes.Current}, screen {MainUIController.ScreenIndex}: {names}");
        buttons.Clear();
        Restart();
    }

    void Act(List<WidgetBox> buttons)
    {
        switch (random.Next(1000))
        {
            case < 620 when buttons.Count > 0:
                Click(buttons[random.Next(buttons.Count)].RectOnScreen().Centre, times: random.Next(6) == 0 ? 2 : 1);
                break;
            case < 720:
                Click(Anywhere(), times: 1);
                break;
            case < 820:
                Drag(Anywhere(), Anywhere());
                break;
            case < 850:
                Input.Feed.TurnWheel(random.Next(-8, 9));
                break;
            case < 900:
                run.Hold(Control.Back);
                run.Hold(Control.Back, false);
                break;
            case < 980:
                run.Hold((Control)random.Next((int)Control.Back), random.Next(2) == 0);
                break;
            case < 994:
                App.ScreenSize = Windows[random.Next(Windows.Length)];
                break;
            case < 998:
                run.Calendar.Now += TimeSpan.FromHours(random.Next(-12, 40));
                break;
            default:
                Restart();
                break;
        }
    }

    Vector2 Anywhere() => Screen * new Vector2(random.NextSingle(), random.NextSingle());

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

    void Restart()
    {
        run.Restart(crash: random.Next(3) == 0).Launch();
        lastChange = Frames;
    }

    void Wait(int frames)
    {
        run.Frames(frames);
        Frames += frames;
    }
}
