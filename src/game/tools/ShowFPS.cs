namespace RustbowlRally.Game;

/// <summary>Measures the frame rate, and shows it on a label or, without one, in the log.</summary>
public sealed class ShowFPS : Component
{
    public Label? m_FPS;

    /// <summary>Real seconds from one measurement to the next.</summary>
    public float updateInterval = 1;

    double lastInterval;
    int frames;

    protected override void OnFirstFrame() => (frames, lastInterval) = (0, Clock.RealTime);

    protected override void OnFrame()
    {
        frames++;
        var now = Clock.RealTime;
        if (lastInterval + updateInterval >= now)
            return;
        var fps = (int)(frames / (now - lastInterval));
        (frames, lastInterval) = (0, now);
        if (m_FPS.Exists())
            m_FPS.Text = $"FPS:{fps}";
        else
            Log.Info($"{fps}");
    }
}
