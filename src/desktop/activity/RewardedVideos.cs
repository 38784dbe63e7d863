namespace RustbowlRally.Desktop;

/// <summary>A card of our own stands in for the video. It pays when it has stayed up to its end.</summary>
sealed class RewardedVideos(CardHolder cards)
{
    const float PlaySeconds = 5, LoadSeconds = 3;

    VideoCard? playing;

    /// <summary>Real seconds until the video ends, or until the next one is ready.</summary>
    float left;

    public bool IsReady => playing is null && left <= 0;

    public void Show()
    {
        if (!IsReady || cards.IsUp)
            return;
        left = PlaySeconds;
        cards.Show(() => (playing = new VideoCard(PlaySeconds, leave: cards.Close)).Object);
    }

    public void BeginFrame()
    {
        if (IsReady)
            return;
        left -= Clock.RealDelta;
        if (playing is not null)
            Play(playing);
        else if (IsReady)
            DesktopActivity.Report(nameof(BillingManager.Ready));
    }

    void Play(VideoCard card)
    {
        if (cards.IsUp && left > 0)
        {
            card.ShowLeft(left);
            return;
        }
        if (cards.IsUp)
            DesktopActivity.Report(nameof(BillingManager.onRewarded));
        cards.Close();
        (playing, left) = (null, LoadSeconds);
    }
}
