/*
 * Checks drawing from the scene down to pixels: order, tints, clipping, cameras, sprites, picture
 * files decoded early, and textures kept or freed. Most tests show components in a UiRun and read
 * colours from the picture that it paints. The picture is 1280 by 720 pixels, but ColorAt takes
 * scene units from its middle, 1080 to its height, so a pixel is 1.5 units. Tests of a texture's
 * life instead paint frame after frame and count what the painter or a counting decoder has done.
 */
using System.Runtime.CompilerServices;
using Lanternfall.Engine.Desktop.Pictures;
using Lanternfall.Engine.Drawing.Output;
using Lanternfall.Engine.Packages.Format;

namespace Lanternfall.Engine.Tests.Drawing;

public sealed class DrawingTests : IDisposable
{
    const string Red = "#FF0000", Green = "#00FF00", Blue = "#0000FF", Black = "#000000";

    readonly UiRun run = new();

    public void Dispose() => run.Dispose();

    static QuadRenderer Square(Color color, float side = 100) => new() { Color = color, Size = new(side) };

    static Texture Plain(Color color, int side = 4) => Texture.Generate(side, side, (_, _) => color);

    [Fact]
    public void Smaller_z_is_in_front_and_ties_follow_the_tree()
    {
        var first = run.Show(Square(Color.Red));
        run.Show(Square(Color.Green));
        Assert.Equal(Green, run.ColorAt(0, 0));

        // A smaller z now beats the order in the tree. The next line also mirrors the square and
        // gives it no depth, and neither may hide it.
        first.Node.Z = -1;
        first.Node.LocalScale = new(-1, 1, 0);
        Assert.Equal(Red, run.ColorAt(0, 0));

        first.Enabled = false;
        Assert.Equal(Green, run.ColorAt(0, 0));
    }

    [Fact]
    public void A_sort_group_keeps_its_parts_together()
    {
        // The group is sorted as one thing at its own z of 5, behind the green square, although
        // its red part is at -10. Inside it, red still comes before blue. Green reaches only 50
        // units out, so the point at 100 shows the group.
        var figure = run.Show(new SortGroup(), z: 5);
        run.Show(Square(Color.Red, 300), z: -10, under: figure.Node);
        run.Show(Square(Color.Blue, 300), under: figure.Node);
        run.Show(Square(Color.Green));
        Assert.Equal([Green, Red], [run.ColorAt(0, 0), run.ColorAt(100, 0)]);
    }

    [Fact]
    public void Groups_tint_whiten_and_clip_their_subtree()
    {
        var group = run.Show(new TintGroup { Color = new Color(1, 0, 0, 0.2f) });
        group.Node.Attach(new ClipArea { Size = new(200) });
        run.Show(new PictureRenderer { Texture = Plain(Color.White), Size = new(400) }, under: group.Node);
        // White times red at an alpha of 0.2 over black gives 0.2 * 255 = 51, or 33 in hex. The
        // clip area is 200 wide, so it ends between 90 and 110.
        Assert.Equal(["#330000", Black], [run.ColorAt(90, 0), run.ColorAt(110, 0)]);

        (group.Alpha, group.Fill) = (1, 0.2f);
        // Fill mixes white into the tinted colour: red is full already, and green and blue rise to
        // 0.2.
        Assert.Equal("#FF3333", run.ColorAt(0, 0));
    }

    [Fact]
    public void Cameras_draw_their_layers_in_order_inside_their_viewports()
    {
        // The main camera sees only layer 0, so the green square on layer 8 appears through the
        // inset alone.
        run.Camera.LayerMask = Camera.MaskOf(0);
        run.Show(Square(Color.Red, 2000), z: -50);
        run.Show(Square(Color.Green)).Node.Layer = 8;
        var inset = run.Place(new Camera { LayerMask = Camera.MaskOf(8), Order = 1, Viewport = new(0.5f, 0.5f, 0.5f, 0.5f) });
        inset.Background = Color.Blue;
        // The inset covers the top right quarter, whose middle is (480, 270). There it shows the
        // green square, nearer the screen's middle its own background, and outside it the main
        // camera's red.
        Assert.Equal([Green, Blue, Red], [run.ColorAt(480, 270), run.ColorAt(100, 100), run.ColorAt(-10, -10)]);

        // Now the main camera draws last and its red covers the inset. Order between cameras
        // decides before any z.
        inset.Order = -1;
        Assert.Equal(Red, run.ColorAt(480, 270));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(40)]
    public void Screen_points_go_to_the_world_and_back(float fieldOfView)
    {
        // A field of view of 0 gives a flat view, sized by ViewHeight. The viewport is the upper
        // half of the display, so its middle is at (640, 540).
        var camera = run.Place(new Camera { FieldOfView = fieldOfView, ViewHeight = 10, Viewport = new(0, 0.5f, 1, 0.5f) });
        camera.Node.Position = new(1, 4, -10);
        // The camera looks straight at (3, 0, 2), so that point must land in the middle of the
        // viewport.
        camera.Node.Rotation = Camera.Facing(new Vector3(3, 0, 2) - camera.Node.Position);
        Assert.True(Vector2.Distance(new(640, 540), camera.WorldToScreen(new(3, 0, 2)).AsVector2()) < 0.01f);

        var point = new Vector3(-1, 2, 3);
        var screen = camera.WorldToScreen(point);
        Assert.True(screen is { X: < 640, Y: > 540 });
        // The way back needs the depth in screen.Z, as one screen point covers a whole line of the
        // world.
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(screen.AsVector2(), screen.Z)) < 0.001f);
    }

    [Fact]
    public void Perspective_shrinks_with_distance_and_sees_nothing_behind()
    {
        run.Camera.Enabled = false;
        run.Place(new Camera { FieldOfView = 90 });
        // A quarter of 1080 units is 270, so the edge lies at 135, between the two points read
        // below.
        run.Show(Square(Color.Red, 2), z: 4);
        // Lies behind the camera, where a projection without a check would turn it round and draw
        // it over the red one.
        run.Show(Square(Color.Green, 2), z: -4);

        // At a distance of 4 the camera sees 8 units, so the square is a quarter of the display high.
        Assert.Equal([Red, Black], [run.ColorAt(0, 130), run.ColorAt(0, 140)]);
    }

    [Fact]
    public void A_sliced_sprite_keeps_its_borders_and_shows_no_seams()
    {
        var texture = Texture.Generate(30, 30, (x, _) => x < 10 ? Color.Red : Color.White);
        // At half a pixel to the unit, the borders of 10 pixels are 20 units wide. The left one
        // runs from -300 to -280; simply stretched, it would reach to about -100 and colour the
        // second point red.
        var sprite = new Sprite("frame", texture, new(0, 0, 30, 30), 0.5f) { Borders = new(10, 10, 10, 10) };
        Atlases.Add(new SpriteAtlas("kit", [sprite]));
        var frame = run.Show(new SpriteRenderer { SpriteName = "frame", Size = new(601, 333) }, x: 0.4f);
        Assert.Equal(Red, run.ColorAt(-290, 0));
        Assert.Equal("#FFFFFF", run.ColorAt(-230, 0));

        (frame.Alpha, frame.Node.Angle) = (0.4f, 17);
        var picture = run.Picture();
        // Red and white both have full red, so along the row this channel can only be 0 outside
        // and 0.4 inside. Slices that overlapped would give 0.64 at their seams.
        var reds = Enumerable.Range(0, picture.Width).Select(x => picture[x, 360].R);
        Assert.Equal([0, 0.4f], reds.Select(red => MathF.Round(red, 1)).Distinct());

        frame.SpriteName = "no such sprite";
        run.Log.ExpectError("no such sprite");
    }

    [Fact]
    public void A_fine_pattern_drawn_small_blends_instead_of_shimmering()
    {
        // 256 columns go into 77 units, about 51 pixels, so each pixel covers some five stripes
        // and should show their average.
        var stripes = Texture.Generate(256, 256, (x, _) => x % 2 == 0 ? Color.White : Color.Clear);
        // Covers the right half of the display behind the stripes, from pixel 640 on, so one row
        // tests them over black and over white. The ranges leave out the pixels next to that edge.
        run.Show(Square(Color.White, 200), x: 100);
        run.Show(new PictureRenderer { Texture = stripes, Size = new(77) });
        var picture = run.Picture();
        Assert.All(Enumerable.Range(620, 18), x => Assert.Equal(0.5, picture[x, 360].R, 1));

        // Over white, the clear stripes must not darken it.
        Assert.All(Enumerable.Range(642, 18), x => Assert.Equal(1, picture[x, 360].R, 1));
    }

    [Fact]
    public void A_mask_cuts_a_picture_file()
    {
        var file = StillPainter.EncodePng(Plain(Color.Green, 32).Read(PictureDecoder.Shared));
        var leftHalf = Texture.Generate(8, 8, (x, _) => x < 4 ? Color.White : Color.Clear);
        var picture = run.Show(new PictureRenderer { Texture = Texture.FromFile(file), Mask = leftHalf, Size = new(200) });
        // The mask has 8 pixels and the picture 32, so the mask is stretched over the whole
        // picture.
        Assert.Equal([Green, Black], [run.ColorAt(-50, 0), run.ColorAt(50, 0)]);

        picture.CutsOut = false;
        Assert.Equal(Green, run.ColorAt(50, 0));
    }

    [Fact]
    public void Bad_picture_files_give_a_placeholder()
    {
        var file = StillPainter.EncodePng(new Pixels(40, 20));
        // Byte 16 is the highest byte of the width in a PNG header, so the file now claims a width
        // of over two billion pixels.
        byte[] huge = [.. file[..16], 0x7F, .. file[17..]];
        byte[][] unreadable = [[], "<html>"u8.ToArray(), file[..20], [0xFF, 0xD8, 0xFF, 0xE0, 0xFF, 0xFF, 0, 0, 0, 0, 0], huge];
        // The height check makes sure that the claimed size is not believed.
        Assert.All(unreadable, bytes => Assert.True(Texture.FromFile(bytes) is { IsPlaceholder: true, Height: <= 32 }));

        // 40 bytes hold the whole header but not the pixels, so the size is known and only the
        // drawing falls back to grey.
        var cut = Texture.FromFile(file[..40]);
        run.Show(new PictureRenderer { Texture = cut, Size = new(100) });
        Assert.Equal((40, 20, "#808080"), (cut.Width, cut.Height, run.ColorAt(0, 0)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_picture_file_is_decoded_ahead_beside_the_frames_once_for_each_time_that_it_is_read(bool lockstep, int ahead)
    {
        // In lockstep nothing may be decoded beside the frames, so this decoder, used only for
        // work done ahead, must count 0.
        var decoder = new CountingDecoder();
        using var own = new TestRun(options => options with { Pictures = decoder, Lockstep = lockstep });
        var file = FileOf(Color.Green);
        // A generated texture has no file to decode, so there is nothing to wait for.
        Assert.True(Plain(Color.Red).DecodeAhead().IsDone);

        var decoding = file.DecodeAhead();
        // Asking again while the pixels are unclaimed joins the decoding under way.
        Assert.Same(decoding, file.DecodeAhead());
        // Read is given another decoder, so the count below holds only what was decoded ahead.
        // Without lockstep, Read takes that result, waiting for it if need be.
        Assert.Equal(Color.Green, file.Read(PictureDecoder.Shared)[3, 3]);
        Assert.True(decoding.IsDone);
        Assert.Equal(ahead, decoder.Count);

        file.DecodeAhead();
        file.Read(PictureDecoder.Shared);
        // The read above took the pixels away, so asking again decodes the file again.
        Assert.Equal(2 * ahead, decoder.Count);
    }

    [Fact]
    public void The_pictures_that_a_part_of_the_scene_would_draw_are_decoded_ahead_together()
    {
        // The closed gate holds the decodings back, so that the unfinished state can be checked
        // without a race.
        var decoder = new CountingDecoder { Gate = new ManualResetEventSlim() };
        using var own = new TestRun(options => options with { Pictures = decoder, Lockstep = false });
        var (icon, sheet, unseen) = (FileOf(Color.Green), FileOf(Color.Blue), FileOf(Color.Red));
        // x / 4 is a whole-number division: alpha is 0 for the left four columns and 1 for the
        // right four.
        var halfMask = Texture.FromFile(StillPainter.EncodePng(Texture.Generate(8, 8, (x, _) => Color.White.WithAlpha(x / 4))
            .Read(PictureDecoder.Shared)));
        // The part itself is inactive and still counts, as it is about to be shown. The inactive
        // child and the disabled renderer would draw nothing, so their picture stays undecoded.
        var part = new Node("Part") { Active = false }.Add(
            new Node("Icon").With(new PictureRenderer { Texture = icon, Mask = halfMask }),
            new Node("Figure").With(new SpriteRenderer { Sprite = new Sprite("Arm", sheet, new Rect(0, 0, 4, 4)) }),
            new Node("Hidden") { Active = false }.With(new PictureRenderer { Texture = unseen }),
            new Node("Off").With(new PictureRenderer { Texture = unseen, Enabled = false }));

        var ready = part.DecodePicturesAhead();
        Assert.Equal((false, 2), (ready.IsDone, Texture.DecodingAhead));
        decoder.Gate.Set();
        Await(ready);
        // Three files were decoded: the icon, its mask and the sheet.
        Assert.Equal((0, 3), (Texture.DecodingAhead, decoder.Count));

        // Reads the icon already cut by its mask, and the count below shows that nothing is
        // decoded again for it.
        var cut = icon.Masked(halfMask).Read(decoder);
        Assert.Equal((0f, Color.Green), (cut[1, 3].A, cut[6, 3]));
        sheet.Read(decoder);
        Assert.Equal(3, decoder.Count);
    }

    [Fact]
    public void Pixels_decoded_ahead_are_let_go_when_drawn_unread_or_left_unclaimed_and_are_never_kept_by_the_wait()
    {
        var decoder = new CountingDecoder();
        using var own = new UiRun(options => options with { Pictures = decoder, Lockstep = false });
        var file = FileOf(Color.Green);
        var shown = own.Show(new PictureRenderer { Texture = file, Size = new(100) });
        Display.Draw();
        // The texture has just been drawn, so it is taken to be with the painter already and
        // nothing is decoded.
        Assert.True(file.DecodeAhead().IsDone);
        Assert.Equal(0, decoder.Count);

        // Drawn twice from a copy that a painter would still have.
        shown.Enabled = false;
        Display.Draw();
        Await(file.DecodeAhead());
        shown.Enabled = true;
        Display.Draw();
        Display.Draw();
        // One decoding ahead was dropped by the two draws, so this read makes the second.
        file.Read(decoder);
        Assert.Equal(2, decoder.Count);

        shown.Enabled = false;
        Display.Draw();
        // The third decoding. The wait is used again after the collection, so it is still alive
        // then; if it held the pixels, they would survive too.
        var waited = file.DecodeAhead();
        var read = ReadWeakly(file, decoder);
        GC.Collect();
        Assert.True(waited.IsDone);
        Assert.False(read.TryGetTarget(out _));

        Await(file.DecodeAhead());
        // Nobody claims the fourth decoding. After this many frames it has been let go, so the
        // read makes the fifth.
        for (var i = 0; i <= 120; i++) Display.Draw();
        file.Read(decoder);
        Assert.Equal(5, decoder.Count);
    }

    [Fact]
    public void A_jpeg_knows_its_size_before_it_is_decoded()
    {
        using var bitmap = new SkiaSharp.SKBitmap(30, 17);
        using var file = bitmap.Encode(SkiaSharp.SKEncodedImageFormat.Jpeg, 80);
        Assert.Equal(new(30, 17), Texture.FromFile(file.ToArray()).Size);
    }

    [Fact]
    public void Releasing_frees_only_textures_that_are_no_longer_drawn()
    {
        Display.Resize(32, 18);
        using var painter = new StillPainter();
        run.Show(new PictureRenderer { Texture = Plain(Color.Red), Size = new(500) });
        var gone = run.Show(new PictureRenderer { Texture = Plain(Color.Green), Size = new(500) });
        painter.Paint(Display.Draw());
        gone.Node.Destroy();
        for (var i = 0; i < 100; i++) painter.Paint(Display.Draw());
        // Destroying the node frees nothing by itself, even after a hundred frames.
        Assert.Equal(2, painter.TextureCount);

        Texture.ReleaseUnused();
        // The release is carried out by the painter, so it takes another painted frame.
        painter.Paint(Display.Draw());
        Assert.Equal(1, painter.TextureCount);

        var leaving = run.Show(new PictureRenderer { Texture = Plain(Color.Green), Size = new(500) });
        painter.Paint(Display.Draw());
        leaving.Node.Destroy();
        // Here the release comes before any frame without the picture has been drawn, and must
        // still take effect in the frames that follow.
        Texture.ReleaseUnused();
        for (var i = 0; i < 100; i++) painter.Paint(Display.Draw());
        Assert.Equal(1, painter.TextureCount);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_built_in_atlas_page_that_no_longer_draws_is_freed_only_after_a_change_of_scene(bool changesScene, int left)
    {
        // The built-in folder lies inside the run's own files, so that the package written below
        // is found as one that came with the game.
        using var shipped = new UiRun(options => options with { BuiltInFolder = options.Files.Folder + "/shipped" });
        const string Atlas = """{"sprites":[{"name":"dot","page":"page","x":0,"y":0,"width":8,"height":8,"pixelsPerUnit":1}]}""";
        var page = StillPainter.EncodePng(Plain(Color.Red, 8).Read(PictureDecoder.Shared));
        Files.WriteBytes("/shipped/Atlases/Kit.gdpack", new PackageWriter().Add("Kit.atlas", Atlas).Add("page.png", page).ToBytes());
        Display.Resize(32, 18);
        using var painter = new StillPainter();
        Stage.Define("next", () => []);
        var dot = shipped.Show(new SpriteRenderer { SpriteName = "dot", Size = new(500) });
        // Makes sure that the page is of the kind that ReleaseUnused leaves alone.
        Assert.True(dot.Sprite?.Texture.IsLasting);
        painter.Paint(Display.Draw());
        dot.Node.Destroy();
        if (changesScene) Stage.Load("next");
        else Texture.ReleaseUnused();
        // Lets the run carry out the change of scene before the painter is counted.
        shipped.Step();

        for (var i = 0; i < 100; i++) painter.Paint(Display.Draw());
        Assert.Equal(left, painter.TextureCount);
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 2, 1)]
    public void A_glyph_page_that_gains_glyphs_is_refilled_in_place_when_the_painter_can(bool canRefill, int made, int freed)
    {
        var counts = (Made: 0, Freed: 0, Refilled: 0);
        // A store with plain numbers for textures and three callbacks, to make, free and refill
        // one, that only count.
        var store = new TextureStore<int>(
            _ => ++counts.Made,
            _ => counts.Freed++,
            (_, _) =>
            {
                counts.Refilled++;
                // False tells the store that the texture cannot be refilled, so it must make a new
                // one and free the old: 2 made, 1 freed.
                return canRefill;
            });
        Display.Resize(320, 180);
        var label = run.Show(new Label { Text = "A", Size = 40 });
        PaintInto(store);
        label.Text = "AB";
        PaintInto(store);
        // Nothing has changed since the last painting, so the count of refills must stay at 1.
        PaintInto(store);
        Assert.Equal((made, freed, 1), counts);
    }

    /// <summary>
    /// Does what a painter does in a frame: asks the store for each batch's texture, then ends the
    /// frame so that the store can free what it no longer needs.
    /// </summary>
    static void PaintInto(TextureStore<int> store)
    {
        var list = Display.Draw();
        foreach (var batch in list.Batches)
        {
            if (batch.Brush.Texture is { } texture) store.Get(texture, batch.Brush.Level);
        }

        store.EndFrame(list);
    }

    [Fact]
    public void Rows_outside_a_scroll_area_are_not_listed()
    {
        var list = ScrollArea.Create("List", new(400, 300));
        // Rows are 100 apart and 90 high, so in a height of 300 the first three show; the fourth
        // starts 305 down.
        for (var i = 0; i < 500; i++) list.Add(new Node("Row") { Y = -50 - 100 * i }.With(Square(Color.Red, 90)));
        run.Show(list.Node);
        Assert.Equal(3, Display.Draw().QuadCount);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        run.Show(new Label { Text = "Steady", Outline = 2 }, z: -1);
        run.Show(new SpriteRenderer { Sprite = Shapes.Rounded(8), Fill = 0.5f }).Node.Attach(new Button { Size = new(99) });
        // Rests the pointer on the button in the middle, so that the frames include the work of
        // finding what is under it.
        run.Feed(input => input.Move(new(640, 360)));
        long AllocatedByTenFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                run.Run.Step(TestRun.FrameSeconds);
                Display.Draw();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first round fills caches and buffers, which may allocate; only the second is held to
        // zero.
        AllocatedByTenFrames();
        Assert.Equal(0, AllocatedByTenFrames());
    }

    /// <summary>
    /// Gives up after ten seconds, so a decoding that never ends fails the test instead of hanging
    /// it.
    /// </summary>
    static void Await(Pending decoding) => Assert.True(SpinWait.SpinUntil(() => decoding.IsDone, TimeSpan.FromSeconds(10)));

    /// <summary>
    /// Must not be inlined, or the caller's frame might keep the pixels alive through the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Pixels> ReadWeakly(Texture texture, IPictureDecoder decoder) => new(texture.Read(decoder));

    /// <summary>
    /// Goes through an encoded file, because a texture from Plain has nothing to decode.
    /// </summary>
    static Texture FileOf(Color color) => Texture.FromFile(StillPainter.EncodePng(Plain(color, 8).Read(PictureDecoder.Shared)));

    sealed class CountingDecoder : IPictureDecoder
    {
        int count;

        public int Count => count;

        /// <summary>When set, holds every decoding until it opens.</summary>
        public ManualResetEventSlim? Gate { get; init; }

        public Pixels? Decode(byte[] file)
        {
            // Waits before counting, so a decoding that is held back does not show in Count yet.
            Gate?.Wait();
            // Decodings may run on several threads at once, where a plain increment could lose
            // counts.
            Interlocked.Increment(ref count);
            return PictureDecoder.Shared.Decode(file);
        }
    }
}
