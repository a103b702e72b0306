/*
 * Checks how labels read their colour tags, wrap and shrink, draw, copy themselves and reuse
 * rendered glyphs. Most tests hang a label under the camera of a UiRun, change it, then read back
 * its layout values or the picture's pixels. The tests about glyph reuse build runs of their own
 * around CountingGlyphs, so that they can tell how many glyphs a stretch of frames rendered. Those
 * that compare prepared with on-demand rendering go through AssertPreparedAhead, which wants both
 * the pictures and the counts to come out right.
 */
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Drawing.Text;

namespace Lanternfall.Engine.Tests.Drawing;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the run and whatever a test
    /// hangs in it are not shared.
    /// </summary>
    readonly UiRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Yields the pixels whose red, green and blue add up to more than 0.5, row by row. One full
    /// channel is enough, so pure blue counts as ink while a black background does not.
    /// </summary>
    static IEnumerable<(int X, int Y, Color Color)> Inked(Pixels picture) =>
        from y in Enumerable.Range(0, picture.Height)
        from x in Enumerable.Range(0, picture.Width)
        let color = picture[x, y]
        where color.R + color.G + color.B > 0.5f
        select (x, y, color);

    /// <summary>
    /// An unclosed tag and a stray closing one are still removed, whereas an unknown tag, a bad
    /// colour or a tag cut short stays as text. A carriage return with its line feed becomes a
    /// single line feed.
    /// </summary>
    [Theory]
    [InlineData("a<color=#FF0000FF>b</color>c", "abc")]
    [InlineData("<color=#FF0000>never closed", "never closed")]
    [InlineData("stray</color>", "stray")]
    [InlineData("1 < 2 <b> <color=nope>x <color=#FF", "1 < 2 <b> <color=nope>x <color=#FF")]
    [InlineData("two\r\nlines 😀", "two\nlines 😀")]
    public void Only_colour_tags_are_taken_out(string text, string shown) =>
        Assert.Equal(shown, new Label { Text = text }.PlainText);

    /// <summary>
    /// The names carry a full tag, a closing tag before an upper-case one, and a tag behind an
    /// extra bracket. Literal must keep them all readable, while the real tag around "your" in the
    /// same text is still taken out.
    /// </summary>
    [Theory]
    [InlineData("<color=#00000000>Mallow</color>")]
    [InlineData("</color>x<COLOR=red>")]
    [InlineData("<<color=#FF0000FF>")]
    public void A_literal_shows_its_tags_as_written_among_tags_that_are_read(string name) => Assert.Equal(
        $"Remove {name} from your friends?",
        new Label { Text = $"Remove {Label.Literal(name)} from {Color.Red.Tag("your")} friends?" }.PlainText);

    /// <summary>
    /// Empty text is one line, and a closing line feed opens another: "one", an empty line, "three"
    /// and an empty line make 4. A word wider than the box is cut, and spaces at a line's end
    /// neither widen it nor add a line.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("one\n\nthree\n", 4)]
    [InlineData("lantern keeper lantern keeper", 2)]
    [InlineData("lanternkeeperlanternkeeperlantern", 3)]
    [InlineData("lantern keeper                              \nlantern", 2)]
    public void Wrapping_keeps_to_the_box(string text, int lines)
    {
        // A height of 0 sets no limit here: even three or four lines leave the fitted size at 28.
        var label = new Label { Text = text, Box = new(220, 0), Wraps = true };
        Assert.Equal((lines, 28), (label.LineCount, label.FittedSize));
        Assert.InRange(label.Bounds.Width, 0, 220);
    }

    /// <summary>A path, as a message names a file, breaks after a folder's name rather than within one.</summary>
    [Fact]
    public void A_path_wraps_after_its_slashes()
    {
        var twenty = new Label { Text = new string('x', 20) }.Bounds.Width;
        var text = $"{new string('x', 10)}/{new string('x', 16)}/{new string('x', 10)}";
        // The box holds twenty letters. The first piece has 11 with its slash and the second 17,
        // and 11 + 17 is too many, as is 17 + 10, so each piece gets its own line.
        var path = new Label { Text = text, Box = new(twenty + 1, 0), Wraps = true };

        // Cut where the box ends, the 38 letters would take two lines.
        Assert.Equal(3, path.LineCount);
    }

    /// <summary>
    /// However narrow the box, each line takes at least one letter, so the layout ends. One that never did is bounded by the
    /// wait, and by the heap's limit, which ends the lines that it adds without end.
    /// </summary>
    [Fact]
    public async Task A_box_narrower_than_one_letter_takes_one_letter_a_line()
    {
        var label = new Label { Text = "lantern", Box = new(1, 0), Wraps = true };

        // The layout runs on another thread, so that one without end fails the assertion below
        // instead of hanging the test.
        var laying = Task.Run(() => (label.LineCount, label.Bounds.Width));
        var ended = await Task.WhenAny(laying, Task.Delay(TimeSpan.FromSeconds(30)));

        Assert.True(ended == laying, "Laying out a text in a box narrower than one letter never ends.");
        // WhenAny also hands back a task that failed, so this await brings out an exception thrown
        // by the layout as well as its result.
        var (lines, width) = await laying;
        Assert.Equal(7, lines);
        Assert.InRange(width, 1, label.FittedSize);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_shrinks_into_its_box_and_is_drawn_there(bool wraps)
    {
        var text = "The lanterns that keep the night off the mountains are going out";
        var label = run.Show(new Label { Text = text, Size = 60, Box = new(600, 120), Wraps = wraps, Anchor = Anchor.TopLeft });
        Assert.Equal(wraps, label.LineCount > 1);
        Assert.InRange(label.FittedSize, 15, 50);

        var ink = Inked(run.Picture()).ToList();
        Assert.NotEmpty(ink);
        // The limits match a box of 400 by 80 pixels, two thirds of 600 by 120, hanging from (640,
        // 360) by its top left corner. They leave one pixel of slack at the left, top and right,
        // and four at the bottom.
        Assert.All(ink, pixel => Assert.True(pixel is { X: >= 639 and <= 1041, Y: >= 359 and <= 444 }));
    }

    [Fact]
    public void Tags_and_the_outline_have_their_own_colours_and_copies_their_own_text()
    {
        Display.Resize(320, 180);
        var label = run.Show(new Label { Text = "H" + Color.Red.Tag("H"), Size = 200, Color = Color.Green });
        (label.Outline, label.OutlineColor) = (20, Color.Blue);
        var colors = Inked(run.Picture()).Select(pixel => pixel.Color).ToHashSet();
        // The colours must match exactly, so the letters and the outline need pixels that they
        // cover fully. Blended edge colours may be in the set too, since it only has to contain
        // these three.
        Assert.Superset(new HashSet<Color> { Color.Red, Color.Green, Color.Blue }, colors);

        label.Node.Instantiate(run.Camera.Node).Require<Label>().Text = "copy";
        // Neither this label, far to the right of the screen, nor the next, with no opacity, may
        // turn up among the visible texts.
        run.Show(new Label { Text = "off the screen" }, x: 2000);
        run.Show(new Label { Text = "faded", Alpha = 0 });
        Assert.Equal(["HH", "copy"], run.VisibleTexts());
    }

    [Fact]
    public void Text_written_in_place_reads_back_is_laid_out_anew_and_stays_with_its_copy()
    {
        var label = run.Show(new Label { Text = "0" });
        var narrow = label.Bounds.Width;
        // The holes take a number with group separators, one padded to two digits, a string and an
        // enum value, as ordinary interpolation would. The wider bounds then show that the old
        // layout of "0" was not kept.
        label.SetText($"{1234567890123L:N0} left, {7:D2} {"of"} {Anchor.Center}");
        Assert.Equal("1,234,567,890,123 left, 07 of Center", label.Text);
        Assert.True(label.Bounds.Width > 10 * narrow);

        // The copy is written first and the source second. If the two shared their storage, the
        // later "3" would show in both.
        var copy = label.Node.Instantiate(run.Camera.Node).Require<Label>();
        copy.SetText($"{2}");
        label.SetText($"{3}");
        Assert.Equal(("3", "2"), (label.PlainText, copy.PlainText));

        label.Text = "plain";
        label.SetText($"{"plain"}");
        Assert.Equal("plain", label.Text);
    }

    [Fact]
    public void A_countdown_and_a_blinking_node_allocate_nothing_once_warm()
    {
        var countdown = run.Show(new Label { Outline = 2 });
        var blinking = run.Show(new SpriteRenderer { Sprite = Shapes.Rounded(8) }, y: 100).Node;
        var second = 0;
        long AllocatedByAMinute()
        {
            // Only this thread's allocations are counted, so work on other threads does not
            // disturb the result.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 60; i++)
            {
                // Sixty steps run through 1 to 59 and then 0, so the measured minute shows the
                // same sixty texts as the warm-up. The node is toggled an even number of times and
                // ends each minute as it began.
                countdown.SetText($"0:{++second % 60:D2}");
                blinking.Active = !blinking.Active;
                run.Run.Step(TestRun.FrameSeconds);
                Display.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedByAMinute();
        Assert.Equal(0, AllocatedByAMinute());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Text_survives_the_glyph_cache_starting_over(bool emptiedByAChangeOfScene)
    {
        var glyphs = new CountingGlyphs();
        using var shown = new UiRun(options => options with { Glyphs = glyphs });
        var kept = shown.Show(new Label { Text = "Still here" });
        var before = shown.Picture().Bytes;
        var rendered = glyphs.Count;
        if (emptiedByAChangeOfScene)
        {
            // Without this the label would go with the old scene, and there would be nothing left
            // to compare.
            kept.Node.KeepAcrossScenes();
            Stage.Define("next", () => []);
            Stage.Load("next");
            shown.Step();
        }
        else
        {
            // Ten draws, each at a new size and with a wider outline, ask for 26 large letters
            // that cannot be reused from the draw before, which fills the cache.
            var greedy = shown.Show(new Label { Text = "ABCDEFGHIJKLMNOPQRSTUVWXYZ" });
            for (greedy.Size = 370; greedy.Size < 380; greedy.Size++)
            {
                greedy.Outline++;
                Display.Draw();
            }

            // The greedy label must be gone before the second picture, which has to equal the
            // first byte for byte.
            greedy.Node.Destroy();
        }

        var after = shown.Picture().Bytes;
        Assert.True(glyphs.Count >= 2 * rendered);
        Assert.True(before.SequenceEqual(after));
    }

    [Fact]
    public void Prepared_texts_show_without_rendering_a_glyph_and_look_as_if_rendered_on_demand()
    {
        // A hidden label in a scaled group, as a banner waits for its moment, in a size that shifts small letters.
        static Label Banner(UiRun shown)
        {
            var group = shown.Show(new Node("Group") { LocalScale = new(1.37f) });
            var banner = new Label { Text = "Wave 1/3", Size = 23, Outline = 1.5f, Weight = FontWeight.ExtraBold };
            var label = shown.Show(banner, under: group);
            label.Node.Active = false;
            return label;
        }

        // Being an iterator, this shows the label only once the caller starts to enumerate, which
        // is after the glyph count has been noted. The text changes between the two pictures.
        static IEnumerable<byte[]> ShownAndChanged(UiRun shown, Label label)
        {
            label.Node.Active = true;
            yield return shown.Picture().Bytes;
            label.Text = "Zap, 42!";
            yield return shown.Picture().Bytes;
        }

        // Only the second text is passed to Prepare, yet the first picture may render nothing
        // either, so preparing has to cover the text that the label already holds.
        AssertPreparedAhead(Banner, label => label.Prepare("Zap, 42!"), ShownAndChanged, renderedOnDemand: 10);
    }

    [Fact]
    public void A_count_with_its_digits_prepared_renders_no_glyph_wherever_a_digit_comes_to_stand()
    {
        static Label Count(UiRun shown)
        {
            // The picture taken here renders the first text before counting starts, so the
            // on-demand run is charged only for digits in new places or shapes.
            var count = shown.Show(new Label { Text = "7 / 250", Size = 17, Outline = 1.5f, Weight = FontWeight.Bold });
            shown.Picture();
            return count;
        }

        static IEnumerable<byte[]> Counting(UiRun shown, Label count)
        {
            // Runs from 0 to 245 in 36 pictures. The number grows from one digit to three, which
            // moves the digits and the rest of the text along.
            for (var n = 0; n <= 250; n += 7)
            {
                count.SetText($"{n} / 250");
                yield return shown.Picture().Bytes;
            }
        }

        AssertPreparedAhead(Count, count => count.PrepareCharacters("0123456789"), Counting, renderedOnDemand: 10);
    }

    [Fact]
    public void Prepared_characters_show_in_any_number_without_rendering_a_glyph_and_look_as_if_rendered_on_demand()
    {
        // A hit-point figure: small enough for letters to stand at thirds of a pixel, anchored right in a box that shrinks.
        static Label Figure(UiRun shown)
        {
            var group = shown.Show(new Node("Group") { LocalScale = new(0.53f) });
            var figure = new Label { Size = 30, Outline = 2, Weight = FontWeight.Bold, Anchor = Anchor.Right, Box = new(128, 0) };
            return shown.Show(figure, under: group);
        }

        static IEnumerable<byte[]> Numbers(UiRun shown, Label figure)
        {
            foreach (var number in (string[])["7", "42", "318", "1905", "86420", "53"])
            {
                figure.Text = number;
                yield return shown.Picture().Bytes;
            }
        }

        AssertPreparedAhead(Figure, figure => figure.PrepareCharacters("0123456789"), Numbers, renderedOnDemand: 20);
    }

    [Fact]
    public void A_growing_text_renders_a_few_glyphs_a_frame_and_at_rest_looks_as_if_it_had_always_been_that_size()
    {
        const float Grown = 2.2f;
        (byte[] Picture, List<int> RenderedAFrame) Show(float startScale)
        {
            var glyphs = new CountingGlyphs();
            using var shown = new UiRun(options => options with { Glyphs = glyphs });
            var group = shown.Show(new Node("Group") { LocalScale = new(startScale) });
            shown.Show(new Label { Text = "Lanterns up!", Size = 30, Outline = 2, Weight = FontWeight.ExtraBold }, under: group);
            List<int> rendered = [];
            for (var frame = 0; frame < 40; frame++)
            {
                // Starting from 1, the scale reaches 2.2 after about twelve frames (1 + 12 × 0.1)
                // and then rests for the others, which leaves time to catch up on glyphs. Starting
                // from 2.2, it never changes.
                group.LocalScale = new(MathF.Min(startScale + frame * 0.1f, Grown));
                var before = glyphs.Count;
                // Eleven visible letters, each with an outline, make 22 quads. The whole text must
                // be drawn in all the frames, even those for which not all glyphs have been
                // rendered at the new size.
                Assert.True(Display.Draw().QuadCount >= 22);
                rendered.Add(glyphs.Count - before);
            }

            return (shown.Picture().Bytes, rendered);
        }

        var (atOnce, whole) = Show(startScale: Grown);
        var (grown, growing) = Show(startScale: 1);
        // Ten different letters, each with its outline; small ones may stand at two shifts.
        Assert.All([whole[0], growing[0]], first => Assert.InRange(first, 20, 22));
        // Some later frame must render something, or the growth would go unnoticed, but none may
        // render more than half of what the first frame did.
        Assert.InRange(growing.Skip(1).Max(), 1, growing[0] / 2);
        Assert.True(atOnce.SequenceEqual(grown));
    }

    /// <summary>
    /// Plays a label's scene twice: as it comes, and with <paramref name="prepare"/> called once it is built. The prepared run
    /// must render no glyph while it plays and take the very same pictures, and the other more than
    /// <paramref name="renderedOnDemand"/> glyphs, or the scene proves nothing.
    /// </summary>
    static void AssertPreparedAhead(
        Func<UiRun, Label> build, Action<Label> prepare, Func<UiRun, Label, IEnumerable<byte[]>> play, int renderedOnDemand)
    {
        (byte[] Pictures, int Rendered) Played(bool prepared)
        {
            var glyphs = new CountingGlyphs();
            using var shown = new UiRun(options => options with { Glyphs = glyphs });
            var label = build(shown);
            if (prepared) prepare(label);

            // Read after preparing, so that glyphs rendered by the preparation are not held
            // against the scene.
            var before = glyphs.Count;
            // Spreading the sequence is what plays the scene. The pictures are joined in order, so
            // a single comparison covers them all.
            byte[] pictures = [.. play(shown, label).SelectMany(picture => picture)];
            return (pictures, glyphs.Count - before);
        }

        var (onDemand, rendered) = Played(prepared: false);
        var (ahead, renderedAfterPreparing) = Played(prepared: true);
        Assert.True(rendered > renderedOnDemand);
        Assert.Equal(0, renderedAfterPreparing);
        Assert.True(onDemand.SequenceEqual(ahead));
    }

    /// <summary>
    /// Passes measuring and rendering on to the shared typeface, so pictures look as usual, and
    /// counts the renderings only.
    /// </summary>
    sealed class CountingGlyphs : IGlyphSource
    {
        public int Count { get; private set; }

        public float Advance(int character, FontWeight weight) => Typeface.Shared.Advance(character, weight);

        public GlyphImage Render(GlyphKey glyph)
        {
            Count++;
            return Typeface.Shared.Render(glyph);
        }
    }

    [Fact]
    public void A_text_texture_is_redrawn_and_never_cuts_its_text()
    {
        var texture = new TextTexture(128, 32);
        texture.Render(new Label { Text = "A name far too long for this texture", Size = 40 });
        // Ink in the first or last column would mean that a letter was cut there, so both must
        // stay blank.
        Assert.All(Inked(texture.Read(PictureDecoder.Shared)), pixel => Assert.InRange(pixel.X, 1, texture.Width - 2));

        run.Show(new PictureRenderer { Texture = texture, Size = new(512, 128) });
        run.Picture();
        var label = new Label { Text = "I", Size = 40, Color = Color.Red };
        // The renderer is already on show with the first text, which had no red, so red at its
        // centre proves that the new rendering reached it.
        texture.Render(label);
        label.SetText($"{"ABC"}");
        Assert.Equal("#FF0000", run.ColorAt(0, 0));
    }
}
