namespace RustbowlRally.Game;

/// <summary>
/// A sentence on a plate, which goes when it is pressed or when its time is up. It lies where it covers no button and no text of the
/// screens under it, as wide as it can there and as high as its sentence needs; while no place is clear, such as over a shop full of
/// cards in a small window, it waits unseen and its time stands still. It takes no press from what is under it: a press on the plate
/// goes on to that, and closes the notice too.
/// </summary>
public sealed class Notice : Component
{
    /// <summary>Room kept between the plate and what it leaves clear, in units.</summary>
    const float Gap = 4;

    /// <summary>How far apart the places tried are, from top to bottom.</summary>
    const float Step = 8;

    /// <summary>The narrowest plate tried.</summary>
    const float Narrowest = 240;

    /// <summary>How much narrower each plate tried is than the one before, down to the narrowest.</summary>
    const float Narrowing = 40;

    public required Label text;

    /// <summary>The mark beside the text, and the sprite that it shows for each tone.</summary>
    public required Sprite mark;

    public string troubleMark = "", goodNewsMark = "";

    /// <summary>A warning's stripe, which good news goes without.</summary>
    public Sprite? stripe;

    /// <summary>Real seconds on show, so that a paused match does not hold it up.</summary>
    public float seconds = 6;

    /// <summary>Its first choice: so far below the top of the screen, and as wide as this where that leaves so much on each side.</summary>
    public float fromTop = 76, widest = 440, sideRoom = 160;

    /// <summary>Pictures and readouts, by name, that are read as much as any text: every picture in them is left clear too.</summary>
    public string[] readPictures = [];

    float shownFor, leastHeight;
    bool isShown;

    WidgetBox Plate => field ??= Require<WidgetBox>();

    /// <summary>The plate's room round its text: its label is anchored to it, so far in from each side.</summary>
    Vector2 Room => new(text.Left.Offset - text.Right.Offset, text.Bottom.Offset - text.Top.Offset);

    public void Say(string sentence, Tone tone = Tone.Trouble)
    {
        text.Text = sentence;
        mark.SpriteName = tone == Tone.GoodNews ? goodNewsMark : troubleMark;
        stripe?.Object.SetActive(tone == Tone.Trouble);
        Place();
    }

    protected override void OnCreated()
    {
        leastHeight = Plate.Height;
        Plate.Alpha = 0;
        Require<AlphaTween>().Enabled = false;
    }

    protected override void OnFrame()
    {
        if (isShown && (IsPressed() || (shownFor += Clock.RealDelta) >= seconds))
            Object.Destroy();
        else
            Place();
    }

    bool IsPressed()
    {
        var plate = Plate.RectOnScreen();
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && plate.Contains(touch.Position))
                return true;
        return false;
    }

    /// <summary>
    /// Stays where it is while that is clear; else takes the first clear place, from under the top bar down, then above it, and of
    /// those the first that lies on no frame either, where there is one. A name that passes under it with its car does not move it,
    /// but it is not put down on one. It lies within no frame, where it would read as a part of it, and it waits for a dialog or a
    /// panel to open out before it finds a place against it.
    /// </summary>
    void Place()
    {
        var taken = NoticeClearance.Taken(Object, readPictures);
        var here = (Plate.Transform.LocalPosition.AsVector2(), Plate.Size);
        if (isShown && Fits(here) && IsClear(Plate.RectOnScreen(), taken, evenMoving: false, evenFrames: false))
            return;
        if (NoticeClearance.IsSettling(Object)
            || (FirstClear(taken, evenFrames: true) ?? FirstClear(taken, evenFrames: false)) is not (var centre, var size))
        {
            Show(false);
            return;
        }
        (Plate.Transform.LocalPosition, Plate.Size) = (new(centre, 0), size);
        text.Width = size.X - Room.X;
        Show(true);
    }

    void Show(bool shown)
    {
        if (shown == isShown)
            return;
        isShown = shown;
        var fade = Require<AlphaTween>();
        if (shown)
            fade.Restart();
        else
            (fade.Enabled, Plate.Alpha) = (false, 0);
    }

    (Vector2 Centre, Vector2 Size)? FirstClear(List<Taken> taken, bool evenFrames)
    {
        foreach (var place in Places())
            if (IsClear(OnScreen(place), taken, evenMoving: true, evenFrames))
                return place;
        return null;
    }

    /// <summary>The places tried, in turn: at its first choice of width, then as wide as the screen allows, and narrower by steps.</summary>
    IEnumerable<(Vector2 Centre, Vector2 Size)> Places()
    {
        var screen = ScreenRoot.Size;
        var widths = Range(Math.Min(widest, screen.X - 2 * Gap), Narrowest, -Narrowing)
            .Prepend(Math.Min(widest, screen.X - 2 * sideRoom)).Append(Narrowest)
            .Where(width => width >= Narrowest).Distinct();
        foreach (var width in widths)
        {
            var size = new Vector2(width, HeightAt(width));
            var (top, lowest, highest) = (screen.Y / 2 - fromTop, -screen.Y / 2 + Gap + size.Y, screen.Y / 2 - Gap);
            var side = (screen.X - width) / 2 - Gap;
            foreach (var edge in Range(top, lowest, -Step).Concat(Range(top + Step, highest, Step)))
                foreach (var x in (float[])[0, -side, side])
                    yield return (new(x, edge - size.Y / 2), size);
        }
    }

    static IEnumerable<float> Range(float from, float to, float step)
    {
        for (var at = from; step < 0 ? at >= to : at <= to; at += step)
            yield return at;
    }

    float HeightAt(float width)
    {
        text.Width = width - Room.X;
        return Math.Max(leastHeight, MathF.Ceiling(text.TextSize.Y) + Room.Y);
    }

    static bool Fits((Vector2 Centre, Vector2 Size) place) =>
        Vector2.Abs(place.Centre) + place.Size / 2 is var reach && reach.X <= ScreenRoot.Size.X / 2 && reach.Y <= ScreenRoot.Size.Y / 2;

    static Rect OnScreen((Vector2 Centre, Vector2 Size) place)
    {
        var scale = ScreenRoot.PixelsPerUnit;
        var (middle, size) = (App.ScreenRect.Centre + place.Centre * scale, place.Size * scale);
        return Rect.Between(middle - size / 2, middle + size / 2);
    }

    /// <summary>
    /// Nothing that must stay clear lies on the plate, or within the gap round it, and no frame holds it whole.
    /// </summary>
    /// <param name="evenFrames">No frame lies on it either.</param>
    static bool IsClear(Rect plate, List<Taken> taken, bool evenMoving, bool evenFrames)
    {
        var gap = new Vector2(Gap * ScreenRoot.PixelsPerUnit);
        var (min, max) = (plate.Min - gap, plate.Max + gap);
        foreach (var (rect, moves, isFrame) in taken)
        {
            var covers = rect.Max.X > min.X && rect.Min.X < max.X && rect.Max.Y > min.Y && rect.Min.Y < max.Y;
            if (isFrame ? (evenFrames && covers) || (rect.Contains(plate.Min) && rect.Contains(plate.Max)) : covers && (evenMoving || !moves))
                return false;
        }
        return true;
    }
}
