/*
 * Runs the match clock in two phases. Until finishBeginCountDown is set, a frame only advances the
 * start countdown; when that ends, mode.begin() is called, and later frames redraw the time and
 * look for the closing seconds. GameTime keeps the numbers of both countdowns, and one sprite
 * shows them. During a tutorial GameScreen disables this component and hides its widgets with
 * Stop, then enables it and calls Resume.
 */
namespace RustbowlRally.Game;

/// <summary>The match clock. It also runs and shows both countdowns, so no match begins while it is disabled.</summary>
public sealed class GameTimer : Component
{
    /// <summary>The start countdown's first number, and the seconds left at which the finish countdown opens.</summary>
    const int BeginCountDown = 3, FinishCountDown = 9;

    const float GoVolume = 1.04f;

    public required Label M1, M2, Dot, S1, S2;
    public required Mode mode;
    public required Sprite modeImg, modeBG;

    /// <summary>The figure of both countdowns. It carries a scale tween.</summary>
    public required Sprite beginCountDown;

    AudioSource mCountDownHigh = null!, mCountDownLow = null!;
    bool enableCountDown = true, finishBeginCountDown;

    SceneObject mBeginCountDown => beginCountDown.Object;

    public void Stop() => Show(false);

    public void Resume() => Show(true);

    protected override void OnFirstFrame()
    {
        GameTime.StartGameBeginCountDown(BeginCountDown);
        beginCountDown.SpriteName = UIUtils.GetStartCount(BeginCountDown);
        // Draws the time once by hand, because OnFrame does not touch the digits until the start
        // countdown is over.
        UpdateGameTime();
        mCountDownHigh = Object.Add(new AudioSource { Clip = PrefabSources.GetSoundCountDownHigh() });
        mCountDownLow = Object.Add(new AudioSource { Clip = PrefabSources.GetSoundCountDownLow() });
        modeImg.SpriteName = UIUtils.getModeSpriteName(GlobalManager.GameModeIndex);
        modeBG.SpriteName = UIUtils.GetGameModeBGSpriteName(GlobalManager.GameModeIndex);
    }

    protected override void OnFrame()
    {
        if (!finishBeginCountDown)
        {
            UpdateBeginCountDown(Clock.Delta);
            return;
        }
        UpdateGameTime();
        UpdateCountDown();
    }

    static void Beep(AudioSource source, float volume)
    {
        if (!GlobalManager.SettingSoundState)
            return;
        source.Volume = volume;
        source.Play();
    }

    void Show(bool shown)
    {
        foreach (var piece in (Widget[])[M1, M2, Dot, S1, S2, modeImg, modeBG, beginCountDown])
            piece.Object.SetActive(shown);
    }

    void UpdateGameTime()
    {
        // Cuts the fraction and splits the rest into digits: 125.7 becomes 125, then 2 minutes and
        // 5 seconds, shown as 0 2 and 0 5. From 100 minutes on, M1 would hold two digits.
        var (minutes, seconds) = Math.DivRem((int)mode.timeInfo, 60);
        (M1.Text, M2.Text) = (StringUtils.GetCachedString(minutes / 10), StringUtils.GetCachedString(minutes % 10));
        (S1.Text, S2.Text) = (StringUtils.GetCachedString(seconds / 10), StringUtils.GetCachedString(seconds % 10));
    }

    void UpdateBeginCountDown(float deltaTime)
    {
        GameTime.Update(deltaTime);
        if (GameTime.IsGameBeginCountDownFinished())
        {
            mBeginCountDown.SetActive(false);
            finishBeginCountDown = true;
            mode.begin();
        }
        else if (GameTime.HasNewGameBeginNumber())
        {
            // The factor for 2 is 0.8 + 1 * 0.2 = 1.0, and for 1 it is 1.2. Zero is the go signal
            // and has its own clip and volume.
            var number = GameTime.GetNewGameBeginNumber();
            // Each beep is a little louder than the last.
            if (number > 0)
                Beep(mCountDownHigh, (0.8f + (BeginCountDown - number) * 0.2f) * DocumentData.SoundVolumn);
            else
                Beep(mCountDownLow, GoVolume);
            beginCountDown.SpriteName = UIUtils.GetStartCount(number);
            beginCountDown.Require<ScaleTween>().Restart();
        }
    }

    void UpdateCountDown()
    {
        var isClosing = mode.countdown is > 0 and <= FinishCountDown;
        // enableCountDown still holds the last frame's answer here, so the countdown starts only
        // on the frame that enters the window. Should the time left rise above 9 and fall again,
        // it starts anew.
        if (isClosing && !enableCountDown)
        {
            // Starts at 8, the highest number for which GetStartCount has a name; 9 would give
            // null.
            GameTime.StartGameFinishCountDown(FinishCountDown - 1);
            beginCountDown.Colour = new(1, 0, 0);
        }
        enableCountDown = isClosing;
        mBeginCountDown.SetActive(isClosing && !GameTime.IsGameFinishCountDownFinished());
        if (!mBeginCountDown.IsActive)
            return;
        GameTime.UpdateFinishCountDown(Clock.Delta);
        // Zero is passed over because its figure is the go signal, which belongs to the start
        // alone.
        if (!GameTime.HasNewGameFinishNumber() || GameTime.GetNewGameFinishNumber() == 0)
            return;
        beginCountDown.SpriteName = UIUtils.GetStartCount(GameTime.GetNewGameFinishNumber());
        (beginCountDown.Get<AlphaTween>() ?? mBeginCountDown.Add(new AlphaTween { From = 1, To = 0 })).Restart();
    }
}
