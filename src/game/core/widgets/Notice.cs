namespace RustbowlRally.Game;

/// <summary>A sentence on a plate, which goes when it is clicked or when its time is up. The plate grows to hold the sentence.</summary>
public sealed class Notice : Component
{
    public required Label text;

    /// <summary>Real seconds, so that a paused match does not hold it up.</summary>
    public float seconds = 6;

    double shownAt;

    public void Say(string sentence)
    {
        var plate = Require<WidgetBox>();
        var room = plate.Height - text.Height;
        text.Text = sentence;
        plate.Height = Math.Max(plate.Height, MathF.Ceiling(text.TextSize.Y) + room);
    }

    protected override void OnCreated()
    {
        shownAt = Clock.RealTime;
        HitBox.Of(Object).Clicked += _ => Object.Destroy();
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime - shownAt >= seconds)
            Object.Destroy();
    }
}
