/*
 * Builds small pages on an 800 by 480 screen and checks the quads that painting them yields: their
 * place, colour, texture coordinates and number. Show puts a page under the screen root and runs a
 * frame, after which Quads, Inked or Paint collect what the renderers would draw. One screen unit
 * is one pixel until a test resizes the window, so expected places can be worked out from a centre
 * at (400, 240). The last tests also count rasterisations, allocated bytes and batches over
 * several frames.
 */
using RustbowlRally.Content.Screens;
using static RustbowlRally.Content.Screens.Kit;

namespace RustbowlRally.Tests;

public sealed class WidgetDrawingTests() : RunFixture(WidgetRun.Start())
{
    [Fact]
    public void UnknownSpriteLogsOnceAndNoNameIsSilent()
    {
        // The unknown name is asked for by two icons over several frames, yet must give a single
        // error; null and the empty name give none.
        game.Show(() => Row(Icon("no-such"), Icon("no-such"), Icon(null), Icon("")));
        game.Frames(3);
        Assert.Empty(WidgetRun.Quads());
        Assert.Contains("no-such", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void SlicedSpriteKeepsItsCornersAndFillCutsItOff()
    {
        // Centred on (400, 240), the bar covers x 300 to 500 and y 230 to 250. Its two end slices
        // stay 4 wide and the middle takes the other 192.
        var bar = game.Show(() => Image(Faces.BarFill, 200, 20));
        Assert.Equal([4, 192, 4], WidgetRun.Quads().Take(3).Select(quad => quad.Place.Width));
        bar.Fill = 0.25f;
        Assert.Equal(new Rect(300, 230, 50, 20), WidgetRun.Inked());
        (bar.Fill, bar.Width) = (1, 2);
        // At 2 units the bar is narrower than its two ends of 4 together, and still must not spill
        // over its own width.
        Assert.Equal(new Rect(399, 230, 2, 20), WidgetRun.Inked());
    }

    [Fact]
    public void AlphaIsInheritedAndMarkupColoursItsLetters()
    {
        // Alphas multiply down the tree, 0.5 of the page by 0.5 of the sheet, giving 0.25, while
        // the sheet's black does not reach the letters. Colour tags nest: [-] after c returns to
        // red, and the next one to white. [x] is no tag, so its three characters are drawn, which
        // makes nine quads.
        game.Show(() => Layer("Page", 1, Sheet("Half", Text("a[FF0000]b[00FF00]c[-]d[-][-]e[x][0000FF]f").Tinted(Colour.White))
            .Tinted(Colour.Black.Faded(0.5f)))).Alpha = 0.5f;
        uint[] expected = [0xFFFFFF, 0xFF0000, 0x00FF00, 0xFF0000, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0x0000FF];
        Assert.Equal(expected.Select(rgb => Colour.Hex(rgb, 0.25f)), WidgetRun.Quads().Select(quad => quad.Colour));
    }

    [Theory]
    [InlineData(Align.Left)]
    [InlineData(Align.Centre)]
    [InlineData(Align.Right)]
    public void TextIsAlignedWrappedAndShrunkIntoItsBox(Align align)
    {
        var label = game.Show(() => Paragraph("HH", 200, 60, size: 24, align));
        var ink = WidgetRun.Inked();
        // The box runs from 300 to 500. With align as 0, 1 or 2, the left side compares the left
        // edge, the middle or the right edge of the ink with 300, 400 or 500.
        Assert.Equal(300 + 100 * (int)align, ink.X + ink.Width * (int)align / 2, 3f);

        label.Text = string.Join(' ', Enumerable.Repeat("wreck them all", 8));
        ink = WidgetRun.Inked();
        // The lower bounds matter as much as the upper: the text must still fill several lines of
        // the box, not merely shrink until it fits.
        Assert.InRange(ink.Height, 40, 62);
        Assert.InRange(ink.Width, 150, 204);
    }

    /// <summary>A long word, such as a path, breaks after a slash or a dash; one with neither runs on whole.</summary>
    [Theory]
    [InlineData("wreck them all, and then wreck them all again", 1)]
    [InlineData("'/home/player/.local/share/RustbowlRally/preferences.json.tmp'", 3)]
    [InlineData("Not saved: No space left on device : '/home/player/.local/share/RustbowlRally/preferences.json.tmp'", 3)]
    [InlineData("a well-worn, hand-me-down, twice-rebuilt stock car", 2)]
    [InlineData("unbreakablewordthatrunsonpasttheedge and more", 1)]
    public void WrappedTextBreaksOnlyBetweenWordsOrAfterASlashOrADash(string text, int leastBreaks)
    {
        game.Show(() => Paragraph(text, 120, size: 16, align: Align.Left));
        List<int> lineLengths = [0];
        // NaN makes the first comparison false, so the first letter does not open a second line.
        var lastMiddle = float.NaN;
        foreach (var (place, _) in WidgetRun.Quads())
        {
            // Letters of one line differ in height, so only a middle more than 8 units lower than
            // the last counts as a new line.
            if (place.Centre.Y < lastMiddle - 8)
                lineLengths.Add(0);
            (lineLengths[^1], lastMiddle) = (lineLengths[^1] + 1, place.Centre.Y);
        }
        // Break places are counted in drawn letters, since a space has no quad. In "a well-worn,"
        // they are 1, 6 and 11.
        HashSet<int> breaks = [];
        var letters = 0;
        foreach (var character in text)
            if (character == ' ')
                breaks.Add(letters);
            else
            {
                letters++;
                if (character is '/' or '-')
                    breaks.Add(letters);
            }

        // Running totals of the line lengths tell after how many letters each line ends. The last
        // is left out, as the end of the text is no break.
        var ends = lineLengths.Select((_, line) => lineLengths.Take(line + 1).Sum()).SkipLast(1).ToList();
        Assert.Equal(letters, lineLengths.Sum());
        Assert.InRange(ends.Count, leastBreaks, letters);
        Assert.All(ends, end => Assert.Contains(end, breaks));
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(2560, 1440)]
    public void EveryTexelOfTextAndIconsLiesOnOnePixel(int width, int height)
    {
        // The odd offsets would put corners between pixels if the drawing did not round them.
        game.Show(() => Row(Heading("Sharp 123"), Icon(Icons.Coin, 27)).At(0.3f, 7.7f));
        WidgetRun.Paint();
        game.Resize(width, height);
        WidgetRun.Paint();

        // The list that is checked is the second one painted at the new size, after one at the old
        // size and one just after the change.
        var list = WidgetRun.Paint();
        var side = list.Batches[0].Texture!.Width;
        Assert.All(list.Vertices.ToArray().Chunk(4), quad =>
        {
            Assert.Equal(Vector3.Round(quad[0].Position), quad[0].Position);
            // Multiplied by the side of the texture, the span in texture coordinates becomes a
            // count of texels, which must equal the quad's size in pixels.
            Assert.Equal(Vector2.Abs((quad[2].Position - quad[0].Position).AsVector2()), (quad[2].Uv - quad[0].Uv) * side);
        });
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(30, 2000)]
    [InlineData(7680, 4320)]
    public void OddTextsAndWindowsDoNoHarm(int width, int height)
    {
        // Among these are unclosed and unopened tags, bare white space, half a surrogate pair and
        // a word far wider than its box.
        string[] texts = ["", "[FF00", "[-]", "[", "\n\t \r", "\u6F22\uD83D", new string('W', 300)];
        game.Show(() => Sheet("Page", [Backdrop(), Card(Bar(1, Palette.Red, out _)), HazardStripe(300),
            .. texts.Select(text => Paragraph(text, 50, 20))]));
        game.Resize(width, height);
        game.ClickAt(new(width / 2, height / 2));
        // A NaN or an infinity in any coordinate carries through the lengths and their sum, so one
        // test covers them all.
        Assert.All(WidgetRun.Paint().Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.Position.Length() + vertex.Uv.Length())));
    }

    [Fact]
    public void ScreenThatOverflowsTheAtlasIsNotRasterisedForEveryFrame()
    {
        var (content, rasterised) = (new ContentLibrary(), 0);
        content.Skin.Sprites["Poster"] = new(new(500), (size, _) =>
        {
            rasterised++;
            return new((int)size.X, (int)size.Y);
        });
        using var run = new GameRun(content: content, adjust: host => host with { ScreenSize = (800, 480) });
        // Eight different sizes of one sprite call for eight separate rasters.
        run.Show(() => Sheet("Wall", [.. Enumerable.Range(600, 8).Select(side => Image("Poster", side, side))]));
        World.Current.Drawing += () => WidgetRun.Paint();
        run.Frames(2);
        // The first two frames may rasterise as they need; after them the count must stand still.
        var atFirst = rasterised;

        run.Frames(5);
        Assert.Equal(atFirst, rasterised);
    }

    [Fact]
    public void NameInTheWorldIsDrawnThereAndOnlyInFrontOfTheCamera()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        var names = Piece("Names", new Panel()).Having(new WorldRoot());
        names.Transform.LocalScale = new(0.01f);
        var name = names.Object.AddWidget(Text("AB", 50).Object).Transform;
        name.Position = new(3, 2, 10);
        game.Show(() => Sheet("Screen"));

        var letters = WidgetRun.Paint(pass: QuadPass.World).Vertices.ToArray();
        Assert.All(letters, corner => Assert.InRange(Vector3.Distance(corner.Position, name.Position), 0, 0.5f));
        // Four vertices make a letter, so index 4 is the first corner of B. It must lie to the
        // right of A, or the text would read mirrored.
        Assert.True(letters[0].Position.X < letters[4].Position.X);
        Assert.Empty(WidgetRun.Quads());
        name.Position = new(0, 0, -10);
        Assert.True(WidgetRun.Paint(pass: QuadPass.World).Vertices.IsEmpty);
    }

    [Fact]
    public void StillScreenOf300WidgetsAllocatesNothingAndTakesFewDraws()
    {
        game.Resize(1280, 720);
        var page = game.Show(() => Dialog("MANY", ScrollList(700, 340, DialogDepth + 1,
            Table(8, Enumerable.Range(0, 75).Select(i => PlainButton($"{i}", icon: Icons.Gem, width: 80, height: 30))))));
        game.Seconds(1);
        game.Hover("20");
        var list = WidgetRun.Paint();
        // Painting into the same list lets its storage be reused, and the two frames that follow
        // let it settle before bytes are counted.
        World.Current.Drawing += () => WidgetRun.Paint(list);
        game.Frames(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the premise: with far fewer widgets the limits on memory and draws would prove
        // little.
        Assert.InRange(page.Object.GetAllInChildren<Widget>().Count, 300, 400);
        Assert.InRange(list.Batches.Length, 1, 19);
    }
}
