namespace RustbowlRally.Engine;

/// <summary>The running application and the device under it.</summary>
public static class App
{
    public static Host Host => World.Current.Host;
    public static Preferences Preferences => Host.Preferences;
    public static CheckedIntegers Integers => State.Integers;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Host.Calendar.GetLocalNow().DateTime;

    /// <summary>The picture's size in pixels. The host writes it when the window changes.</summary>
    public static (int Width, int Height) ScreenSize { get => State.ScreenSize; set => State.ScreenSize = value; }

    /// <inheritdoc cref="ScreenSize"/>
    public static Rect ScreenRect => new(0, 0, ScreenSize.Width, ScreenSize.Height);

    public static float Aspect => (float)Math.Max(1, ScreenSize.Width) / Math.Max(1, ScreenSize.Height);
    public static int TargetFrameRate { get => State.TargetFrameRate; set => State.TargetFrameRate = value; }
    public static bool VerticalSync { get => State.VerticalSync; set => State.VerticalSync = value; }
    public static bool IsQuitting => State.IsQuitting;

    /// <summary>The application is in front. The host writes it, and each <see cref="IAppListener"/> hears of a change.</summary>
    public static bool HasFocus
    {
        get => State.HasFocus;
        set
        {
            if (State.HasFocus != value)
                Tell(State.HasFocus = value, static (listener, hasFocus) => listener.OnFocusChanged(hasFocus));
        }
    }

    static AppState State => World.Service<AppState>();

    public static void Quit() => State.IsQuitting = true;

    /// <summary>For the host, after the last frame.</summary>
    public static void End() => Tell(0, static (listener, _) => listener.OnAppEnded());

    /// <summary>Before the next frame, hands a message to each <see cref="IMessageReceiver"/> on the active object of that name.</summary>
    public static void Post(string objectName, string message, string argument = "") => State.Posted.Enqueue((objectName, message, argument));

    static void Tell<T>(T news, Action<IAppListener, T> tell)
    {
        foreach (var listener in SceneObject.FindAll<IAppListener>())
            Log.Guard(listener, news, tell);
    }

    sealed class AppState : WorldService
    {
        public readonly Queue<(string Target, string Message, string Argument)> Posted = new();
        public readonly CheckedIntegers Integers = new(Host.Preferences, Host.CheckKeys, new Random(Chance.NewSeed()));
        public (int Width, int Height) ScreenSize = Host.ScreenSize;
        public int TargetFrameRate = 60;
        public bool VerticalSync, IsQuitting, HasFocus = true;

        internal override void Run(Phase phase)
        {
            if (phase != Phase.HostCallbacks)
                return;
            for (var left = Posted.Count; left > 0; left--)
                Deliver(Posted.Dequeue());
        }

        static void Deliver((string Target, string Message, string Argument) post)
        {
            foreach (var receiver in SceneObject.Find(post.Target)?.GetAll<IMessageReceiver>() ?? [])
                Log.Guard(post, receiver, static (post, receiver) => receiver.Receive(post.Message, post.Argument));
        }
    }
}

/// <summary>A component that takes the messages posted to its object.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string argument);
}
