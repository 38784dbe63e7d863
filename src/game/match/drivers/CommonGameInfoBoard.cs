namespace RustbowlRally.Game;

/// <summary>A feed of a few rows. A new message takes the oldest row, and pushes the others up.</summary>
public sealed class CommonGameInfoBoard(Label[] rows)
{
    readonly CommonGameInfo[] mCommonGameInfo = [.. rows.Select((row, i) => new CommonGameInfo(row, rows.Length, i + 1))];

    /// <summary>The row that takes the next message.</summary>
    int index;

    public void ShowMessage(string text)
    {
        mCommonGameInfo[index].ShowMessage(text);
        foreach (var row in mCommonGameInfo)
            row.Bubble();
        index = (index + mCommonGameInfo.Length - 1) % mCommonGameInfo.Length;
    }
}
