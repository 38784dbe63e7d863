using System.Globalization;

namespace RustbowlRally.Game;

/// <summary>
/// The bridge to the activity round the game. The first one made is kept for the whole run: it sets the frame rate and
/// the culture, and times the launch screen.
/// </summary>
public sealed partial class AndroidVornInteract : Component, IAppListener
{
    const float FAKE_LOADING_TIME = 5;
    const int FrameRate = 60;

    public static AndroidVornInteract? instance;
    public static IActivity? currentActivity;

    /// <summary>While set, no call reaches the activity.</summary>
    public static bool isDebugMode;

    /// <summary>True until the launch screen has been hidden.</summary>
    public static bool isWaittingLaunch = true;

    static float mTimer;
    static int fakeLoadingCount;

    /// <summary>Asks the host for its activity anew.</summary>
    public static void FindActivity() => currentActivity = App.Host.Activity;

    public void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            cancleNotification();
        else
            setNotification();
    }

    public void OnAppEnded() => onExitGame();

    protected override void OnCreated()
    {
        Init();
        if (instance.Exists())
        {
            Object.Destroy();
            return;
        }
        instance = this;
        Object.IsKept = true;
    }

    protected override void OnAfterFrame()
    {
        if (!isWaittingLaunch || instance != this)
            return;
        mTimer += Clock.Delta;
        if (mTimer >= FAKE_LOADING_TIME && fakeLoadingCount++ > 0)
        {
            disableFakeLoading();
            isWaittingLaunch = false;
        }
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    static void Init()
    {
        App.VerticalSync = false;
        App.TargetFrameRate = FrameRate;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        FindActivity();
    }
}
