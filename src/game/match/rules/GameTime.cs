/*
 * Keeps one static CountDown per phase, which outlives the match, so a phase's Start method has to
 * run before its state is read. Time passes only through the two update methods, called with the
 * frame's delta. The HasNew methods also clear the flag they read, so each number is announced to
 * one caller.
 */
namespace RustbowlRally.Game;

/// <summary>The two countdowns of a match: to the start, on which every car waits, and to the finish.</summary>
public static class GameTime
{
    static readonly CountDown TMP1 = new(), TMP2 = new();

    /// <summary>
    /// A countDownTime of 3 yields 3, 2, 1 and 0, and is finished after four seconds.
    /// </summary>
    public static void StartGameBeginCountDown(int countDownTime) => TMP1.reset(countDownTime);
    public static void Update(float deltaTime) => TMP1.Update(deltaTime);
    public static bool IsGameBeginCountDownFinished() => TMP1.isFinished();
    public static bool HasNewGameBeginNumber() => TakeNewNumber(TMP1);
    public static int GetNewGameBeginNumber() => TMP1.getIntNumber();

    public static void StartGameFinishCountDown(int countDownTime) => TMP2.reset(countDownTime);
    public static void UpdateFinishCountDown(float deltaTime) => TMP2.Update(deltaTime);
    public static bool IsGameFinishCountDownFinished() => TMP2.isFinished();
    public static bool HasNewGameFinishNumber() => TakeNewNumber(TMP2);
    public static int GetNewGameFinishNumber() => TMP2.getIntNumber();

    static bool TakeNewNumber(CountDown countDown)
    {
        var isNew = countDown.hasNewIntNumber;
        countDown.hasNewIntNumber = false;
        return isNew;
    }
}
