namespace RustbowlRally.Tests;

/// <summary>Puts widgets on the screen of a run, and reads back what would be drawn.</summary>
static class WidgetRun
{
    /// <summary>A run whose screen is 800 units wide, at one pixel to a unit.</summary>
    public static GameRun Start() => new(adjust: host => host with { ScreenSize = (800, 480) });

    public static T Show<T>(this GameRun game, Func<T> build) where T : WidgetBox
    {
        T page;
        using (World.Building())
        {
            page = build();
            page.PutInto(SceneObject.Find("UI") ?? ScreenRoot.Create().Object);
        }
        game.Frames();
        return page;
    }

    public static DrawList Paint(DrawList? list = null, QuadPass pass = QuadPass.Screen)
    {
        list ??= new();
        list.Clear();
        for (var i = 0; i < QuadRenderer.All.Count; i++)
            if (QuadRenderer.All[i].Pass == pass)
                QuadRenderer.All[i].Paint(list, Camera.Main);
        return list;
    }

    /// <summary>The place and colour of each quad, from the bottom of the stack up.</summary>
    public static List<(Rect Place, Colour Colour)> Quads() => [.. Paint().Vertices.ToArray().Chunk(4)
        .Select(quad => (Rect.Between(quad[3].Position.AsVector2(), quad[1].Position.AsVector2()), quad[0].Colour))];

    /// <summary>The smallest rectangle round all that is drawn.</summary>
    public static Rect Inked() => Rect.Between(
        Quads().Select(quad => quad.Place.Min).Aggregate(Vector2.Min), Quads().Select(quad => quad.Place.Max).Aggregate(Vector2.Max));

    public static void AssertPlace(Rect expected, WidgetBox box)
    {
        var place = box.RectOnScreen();
        Assert.Equal(expected, Rect.Between(Vector2.Round(place.Min), Vector2.Round(place.Max)));
    }
}
