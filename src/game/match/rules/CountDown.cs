namespace RustbowlRally.Game;

/// <summary>Counts whole seconds down to 0, which gets its own second too.</summary>
public sealed class CountDown
{
    int mCountDownTime = 3, IntNumber;
    float mCountDownTimer;
    bool mFinishGameBeginCountDown;

    /// <summary>The number has changed since this was last cleared.</summary>
    public bool hasNewIntNumber { get; set; }

    public void reset(int countdownTime)
    {
        (IntNumber, mCountDownTime, mCountDownTimer) = (-1, countdownTime + 1, 0);
        mFinishGameBeginCountDown = hasNewIntNumber = false;
    }

    public void Update(float deltaTime)
    {
        mCountDownTimer += deltaTime;
        var number = (int)(mCountDownTime - mCountDownTimer);
        if (number != IntNumber)
            (IntNumber, hasNewIntNumber) = (number, true);
        if (mCountDownTimer >= mCountDownTime)
            (mFinishGameBeginCountDown, mCountDownTimer) = (true, mCountDownTime + 0.1f);
    }

    public int getIntNumber() => IntNumber;

    public bool isFinished() => mFinishGameBeginCountDown;
}
