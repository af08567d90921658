using SkiaSharp;
using Tarnwing.Desktop;
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Desktop;

public sealed class PhotographerTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 1)]
    [InlineData(1280, 1920, 100, 0, 2)]
    [InlineData(270, 600, 0, 60, 0.5f)]
    public void The_canvas_and_the_world_in_it_are_upright_and_centred_at_any_size(int width, int height, int left, int top, float scale)
    {
        using var run = new Sandbox();
        using var red = new SKBitmap(1, 1);
        red.Erase(SKColors.Red);
        var spilling = new Widget { Background = new BitmapSprite(SKImage.FromBitmap(red)), Offset = new(-440, -860) };
        SceneManager.ActiveScene.Add(new Canvas(0, spilling));
        var sky = new Setting { Horizon = Color.Hex(0x2080ff) };
        run.Spawn(new Camera { OrthographicSize = 5, Setting = sky, Area = new Rect(new(200, 300), new(100, 40)) });
        run.Step();

        using var photographer = new Photographer(width, height);
        using var picture = photographer.Capture();

        // The world shows only within the camera's part of the canvas, and the bars' colour all round it.
        var pixels = picture.Pixels;
        var side = (int)(100 * scale);
        Assert.Equal(side * side, pixels.Count(pixel => pixel == SKColors.Red));
        Assert.Equal(top * width + left, Array.IndexOf(pixels, SKColors.Red));
        var world = new SKColor(0x20, 0x80, 0xff);
        Assert.Equal(side * side * 4 / 10, pixels.Count(pixel => pixel == world));
        Assert.Equal((top + 3 * side) * width + left + 2 * side, Array.IndexOf(pixels, world));
        Assert.Equal(width * height - side * side * 14 / 10, pixels.Count(pixel => pixel == new SKColor(0x07, 0x0b, 0x14)));
    }

    // Over a world that stands, only the stretches of the frame that the widgets change are drawn again.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Widgets_that_change_over_the_world_are_never_shown_as_they_were(bool worldMoves)
    {
        using var photographer = new Photographer(540, 960);
        var drawn = Pictures(photographer, wholeEachTime: false, worldMoves);
        var whole = Pictures(photographer, wholeEachTime: true, worldMoves);

        foreach (var (step, (one, other)) in drawn.Zip(whole).Index())
        {
            var worst = one.Pixels.Zip(other.Pixels, (a, b) => Math.Max(
                Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue))).Max();
            Assert.True(worst <= 2, $"After change {step}, a pixel is off by {worst}.");
        }

        drawn.Concat(whole).ToList().ForEach(picture => picture.Dispose());
    }

    // A world drawn again goes straight into the frame, and widgets over it, faded ones among them, look as they do when
    // the frame is laid from the world's picture kept.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_world_drawn_straight_into_the_frame_shows_as_the_one_kept(bool flat)
    {
        using var run = new Sandbox();
        Vector3[] corners = [new(-1, -1, 0), new(0, 1, 0), new(1, -0.6f, 0)];
        var triangle = new Mesh(
            [.. corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Palette.Coin, Vector2.Zero, 0.5f, 0, 1))],
            [0, 1, 2]);
        var shape = run.Spawn<Component>(flat ? new SpriteRenderer(Surfaces.Pill, 3) : new MeshRenderer(triangle)).Owner.Transform;
        var camera = run.Spawn(new Camera
        {
            OrthographicSize = flat ? 4 : 0,
            Setting = new() { Fill = Color.Hex(0x404a5c) },
            Area = new Rect(new(100, 200), new(300, 400)),
        });
        camera.Owner.Transform.LocalPosition = new Vector3(0, 0, -4);

        // A faded card across the world's corner, and a count within it.
        var card = new Widget { Background = Surfaces.Card, Alpha = 0.6f }.Sized(200, 100).Pinned(Anchor.TopLeft, 40, 150);
        var count = new Label(Styles.Heading, "9").Sized(120, 40).Pinned(Anchor.TopLeft, 200, 400);
        SceneManager.ActiveScene.Add(new Canvas(0, card, count));
        using var photographer = new Photographer(540, 960);
        run.Step();
        using var first = photographer.Capture();

        // The world and the count change together, then the frame is laid again whole from what is kept.
        shape.LocalPosition = new Vector3(0.5f, 0, 0);
        count.Text = "10";
        run.Step();
        using var straight = photographer.Capture();
        Display.Invalidate();
        run.Step();
        using var kept = photographer.Capture();

        Assert.NotEqual(first.Pixels, straight.Pixels);
        Assert.Equal(kept.Pixels, straight.Pixels);
    }

    // A world that a solid page comes to hide goes undrawn as it changes, and shows as it is in the first frame the page fades.
    [Fact]
    public void A_world_changed_under_a_solid_page_shows_as_it_is_once_the_page_fades()
    {
        using var run = new Sandbox();
        var pill = run.Spawn<Component>(new SpriteRenderer(Surfaces.Pill, 3)).Owner.Transform;
        run.Spawn(new Camera { OrthographicSize = 4, Setting = new() { Fill = Color.Hex(0x404a5c) } });
        var page = new Widget { Alpha = 0 }.On(new Panel(Palette.Page, Palette.Bar));
        SceneManager.ActiveScene.Add(new Canvas(0, page));
        SKColor[] covered, stillCovered, fading;
        using (var photographer = new Photographer(540, 960))
        {
            run.Step();
            photographer.Draw();
            page.Alpha = 1;
            run.Step();
            covered = photographer.Capture().Pixels;
            pill.LocalPosition = new Vector3(1.5f, 0, 0);
            run.Step();
            stillCovered = photographer.Capture().Pixels;
            page.Alpha = 0.5f;
            run.Step();
            fading = photographer.Capture().Pixels;
        }

        using var fresh = new Photographer(540, 960);
        Assert.Equal(covered, stillCovered);
        Assert.Equal(fresh.Capture().Pixels, fading);
    }

    // Seen from afar, a picture is held without its larger copies; brought close, it shows as sharp as one seen close
    // from the start.
    [Fact]
    public void A_picture_brought_closer_shows_as_one_that_was_always_close()
    {
        Span<SKBitmap?> close = [null, null];
        foreach (var fromAfar in new[] { false, true })
        {
            using var run = new Sandbox();
            using var squares = new SKBitmap(512, 512);
            for (var x = 0; x < 512; x++)
            {
                for (var y = 0; y < 512; y++)
                    squares.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Orange : SKColors.Navy);
            }

            run.Spawn(new SpriteRenderer(new BitmapSprite(SKImage.FromBitmap(squares)), 1));
            var camera = run.Spawn(new Camera { OrthographicSize = fromAfar ? 20 : 0.5f });
            camera.Owner.Transform.LocalPosition = new Vector3(0, 0, -4);
            using var photographer = new Photographer(540, 960);
            run.Step();
            photographer.Capture().Dispose();
            camera.OrthographicSize = 0.5f;
            run.Step();
            close[fromAfar ? 1 : 0] = photographer.Capture();
        }

        // Each texel covers about two pixels: the squares show, where the smaller copies are all of one colour.
        var (always, brought) = (close[0]!, close[1]!);
        Assert.Contains(always.Pixels, pixel => pixel.Red > 200);
        Assert.Equal(always.Pixels, brought.Pixels);
        always.Dispose();
        brought.Dispose();
    }

    [Fact]
    public void The_share_built_reads_when_the_camera_closes_in_on_a_part_of_its_own_gold()
    {
        using var game = Pilot.Start(Saves.Building(aircraft: 0, 0.6f) + (save =>
            save.playerTutorials.hasSeenMiniGameUnlockTutorial = true));
        var tail = game.Game.Data.PlayerVehicleState.Data.partsStates[3];
        for (var level = 0; level < 3; level++)
        {
            tail.amountBought++;
            EventManager.Send(new OnPartBought(tail, isUnlocking: false));
            game.Wait(0.4);
        }

        var line = Sight.Find("vehicle").SelfAndDescendants().OfType<Label>().Single(label => label.PlainText.EndsWith("built"));
        using var photographer = new Photographer(540, 960);
        using var picture = photographer.Capture();

        // Where the letters are, whether or not the line takes the width of its column, in four stretches.
        var (width, center) = (line.Measure(float.PositiveInfinity).X, line.Bounds.Center);
        var worst = Enumerable.Range(0, 4).Min(stretch =>
        {
            var left = (int)(center.X - width / 2 + stretch * width / 4);
            var pixels = Enumerable.Range((int)center.Y - 8, 16)
                .SelectMany(y => Enumerable.Range(left, (int)(width / 4)).Select(x => picture.GetPixel(x, y))).ToList();
            return pixels.Count(pixel => Contrast(pixel, line.Color) >= 3) / (float)pixels.Count;
        });
        Assert.True(worst >= 0.65f, $"Only {worst:P0} of a stretch of the line stands out from its letters.");
    }

    private static double Contrast(SKColor pixel, Color ink)
    {
        var (a, b) = (Luminance(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f), Luminance(ink.R, ink.G, ink.B));
        return (Math.Max(a, b) + 0.05) / (Math.Min(a, b) + 0.05);

        static double Luminance(float r, float g, float b) => 0.2126 * Linear(r) + 0.7152 * Linear(g) + 0.0722 * Linear(b);

        static double Linear(float channel) => channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
    }

    [Fact]
    public void A_view_turning_over_a_still_world_is_drafted_and_shown_whole_the_frame_it_stops()
    {
        using var run = new Sandbox();
        Vector3[] corners = [new(-1, -1, 0), new(0, 1, 0), new(1, -0.6f, 0)];
        var triangle = new Mesh(
            [.. corners.Select(corner => new MeshVertex(corner, -Vector3.UnitZ, Palette.Coin, Vector2.Zero, 0.5f, 0, 1))],
            [0, 1, 2]);
        var shape = run.Spawn(new MeshRenderer(triangle)).Owner.Transform;
        var camera = run.Spawn(new Camera()).Owner.Transform;
        camera.LocalPosition = new Vector3(0, 0, -4);
        using var photographer = new Photographer(540, 960);
        var pictures = new List<SKColor[]>();
        void Take()
        {
            using var picture = photographer.Capture();
            pictures.Add(picture.Pixels);
        }

        run.Step();
        Take();
        camera.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.05f, 0, 0);
        run.Step();
        Take();
        Display.TakeChange();

        // The host is asked for the frame after the view stops, though nothing else has changed.
        run.Step();
        Assert.True(Display.TakeChange());
        Take();
        run.Step();
        Assert.False(Display.TakeChange());

        // The world changes and comes back, which draws that view afresh.
        shape.LocalPosition = Vector3.UnitX;
        run.Step();
        shape.LocalPosition = Vector3.Zero;
        run.Step();
        Take();

        // The view turns as the world changes, which draws it whole; drawn again at once, it shows the same.
        camera.LocalRotation = Quaternion.Identity;
        shape.LocalPosition = new Vector3(0.2f, 0, 0);
        run.Step();
        Take();
        Take();

        var (still, turning, stopped, afresh) = (pictures[0], pictures[1], pictures[2], pictures[3]);
        Assert.NotEqual(still, stopped);
        Assert.NotEqual(turning, stopped);
        Assert.Equal(afresh, stopped);
        Assert.Equal(pictures[4], pictures[5]);
    }

    [Fact]
    public void Aircraft_looked_at_and_gone_leave_no_copy_behind_them_once_the_game_rests()
    {
        using var photographer = new Photographer(540, 960);
        var seen = new List<WeakReference<Mesh>>();
        void Look(Pilot game)
        {
            game.Wait(1);
            photographer.Draw();
            seen.AddRange(World.Renderers.OfType<MeshRenderer>().Select(mesh => new WeakReference<Mesh>(mesh.Mesh)));
        }

        // The player leafs through the aircraft, then comes back to the hangar and leaves it alone.
        using (var game = Pilot.Start(Saves.Finished).DismissGreetings())
        {
            game.Click("tab_vehicles");
            for (var next = 0; next < 3; next++)
                Look(game.Click("next"));
            Look(game.Click("tab_build"));
        }

        // The tour does the same in one process, one game after another.
        using var later = Pilot.Start(Saves.Building(aircraft: 2, 0.4f));
        Look(later);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(seen, mesh => mesh.TryGetTarget(out var kept) && kept.IsFreed);
    }

    // The current aircraft waits out of sight while the gallery shows another, or none.
    [Fact]
    public void An_aircraft_out_of_sight_leaves_the_graphics_card_as_the_game_rests_and_comes_back_with_the_page()
    {
        using var game = Pilot.Start(Saves.Midgame).DismissGreetings();
        using var photographer = new Photographer(540, 960);
        void Show(double seconds)
        {
            game.Wait(seconds);
            photographer.Draw();
        }

        Show(1);
        var parts = photographer.Renderer.MeshesHeld;
        Show(1);
        photographer.GiveBack();
        Assert.Equal(parts, photographer.Renderer.MeshesHeld);

        game.Click("tab_vehicles");
        Show(1);
        game.Click("next");
        Show(1.2);
        photographer.GiveBack();
        Assert.Equal(0, photographer.Renderer.MeshesHeld);

        game.Click("tab_build");
        Show(1);
        Assert.Equal(parts, photographer.Renderer.MeshesHeld);
    }

    [Fact]
    public void A_mesh_copied_again_after_the_game_rested_out_of_its_sight_is_drawn_as_it_would_have_been()
    {
        using var run = new Sandbox();
        Mesh Triangle(float x, Color color) => new(
            [.. new[] { new Vector3(x - 1, -1, 0), new(x, 1, 0), new(x + 1, -0.6f, 0) }.Select(corner =>
                new MeshVertex(corner, -Vector3.UnitZ, color, Vector2.Zero, 0.5f, 0, 1))],
            [0, 1, 2]);

        run.Spawn(new MeshRenderer(Triangle(-1, Palette.Coin)));
        var waiting = run.Spawn(new MeshRenderer(Triangle(1, Palette.Gem))).Owner;
        run.Spawn(new Camera()).Owner.Transform.LocalPosition = new Vector3(0, 0, -4);
        using var resting = new Photographer(540, 960);
        run.Step();
        resting.Draw();
        waiting.Active = false;
        run.Step();
        resting.Draw();
        resting.GiveBack();
        Assert.Equal(1, resting.Renderer.MeshesHeld);

        waiting.Active = true;
        run.Step();
        using var picture = resting.Capture();
        using var awake = new Photographer(540, 960);
        using var expected = awake.Capture();
        Assert.Equal(expected.Pixels, picture.Pixels);
        Assert.Equal(2, resting.Renderer.MeshesHeld);
    }

    [Fact]
    public void A_mesh_with_more_corners_than_16_bits_can_number_is_drawn_as_a_small_one()
    {
        MeshVertex[] triangle =
        [
            .. new[] { new Vector3(-1, -1, 0), new(0, 1, 0), new(1, -0.6f, 0) }.Select(corner =>
                new MeshVertex(corner, -Vector3.UnitZ, Palette.Gem, Vector2.Zero, 0.5f, 0, 1)),
        ];
        SKColor[] Draw(Mesh mesh)
        {
            using var run = new Sandbox();
            run.Spawn(new MeshRenderer(mesh));
            run.Spawn(new Camera()).Owner.Transform.LocalPosition = new Vector3(0, 0, -4);
            run.Step();
            using var photographer = new Photographer(540, 960);
            using var picture = photographer.Capture();
            return picture.Pixels;
        }

        var unused = Enumerable.Repeat(triangle[0], 1 << 16);
        var large = new Mesh([.. unused, .. triangle], [1 << 16, (1 << 16) + 1, (1 << 16) + 2]);
        Assert.Equal(Draw(new Mesh(triangle, [0, 1, 2])), Draw(large));
    }

    // Resting, the renderer keeps of its layers only the picture shown, and makes the rest again for the next change.
    [Fact]
    public void A_world_that_changes_after_the_game_gave_back_its_layers_is_drawn_as_it_would_have_been()
    {
        using var run = new Sandbox();
        Mesh Triangle(float z, float size, Color color) => new(
            [.. new[] { new Vector3(-1, -1, z), new(0, 1, z), new(1, -0.6f, z) }.Select(corner =>
                new MeshVertex(corner * new Vector3(size, size, 1), -Vector3.UnitZ, color, Vector2.Zero, 0.5f, 0, 1))],
            [0, 1, 2]);

        // The far triangle is drawn after the near one, and hides it where the depths are lost.
        var near = run.Spawn(new MeshRenderer(Triangle(0, 1, Palette.Coin))).Owner.Transform;
        run.Spawn(new MeshRenderer(Triangle(1, 2, Palette.Gem)));
        var camera = run.Spawn(new Camera()).Owner.Transform;
        camera.LocalPosition = new Vector3(0, 0, -4);
        using var resting = new Photographer(540, 960);
        SKColor[] Take(Photographer photographer)
        {
            using var picture = photographer.Capture();
            return picture.Pixels;
        }

        run.Step();
        var still = Take(resting);
        resting.GiveBack();
        Assert.Equal(still, Take(resting));

        // The view turns and stops, the game rests in between, and the world changes.
        camera.LocalRotation = Quaternion.CreateFromYawPitchRoll(0.05f, 0, 0);
        run.Step();
        Take(resting);
        resting.GiveBack();
        run.Step();
        Take(resting);
        resting.GiveBack();
        near.LocalPosition = new Vector3(0.3f, 0, 0);
        run.Step();

        using var awake = new Photographer(540, 960);
        Assert.Equal(Take(awake), Take(resting));
        Assert.NotEqual(still, Take(resting));
    }

    // A world left alone draws no more frames, so the one that came before it must not wait on them to be let go; and
    // between two scenes no world is drawn at all, while the game gives back what the scene that went held.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_a_world_gone_showed_leaves_the_graphics_card_with_the_next_frame_drawn(bool isAnotherWorldShown)
    {
        using var run = new Sandbox();
        using var photographer = new Photographer(540, 960);
        var shown = new List<WeakReference>();
        void ShowAndLeave()
        {
            using var red = new SKBitmap(4, 4);
            red.Erase(SKColors.Red);
            var picture = new BitmapSprite(SKImage.FromBitmap(red));
            var triangle = new Mesh(
                [.. new[] { -Vector3.UnitX, Vector3.UnitY, Vector3.UnitX }.Select(corner =>
                    new MeshVertex(corner, -Vector3.UnitZ, Palette.Coin, Vector2.Zero, 0.5f, 0, 1))],
                [0, 1, 2]);
            SceneObject[] scene =
            [
                run.Spawn(new SpriteRenderer(picture, 1)).Owner, run.Spawn(new MeshRenderer(triangle)).Owner,
                run.Spawn(new Camera()).Owner,
            ];
            scene[^1].Transform.LocalPosition = new Vector3(0, 0, -4);
            run.Step();
            photographer.Draw();
            shown.AddRange([new WeakReference(picture), new WeakReference(triangle)]);
            foreach (var thing in scene)
                thing.Destroy();
        }

        ShowAndLeave();
        if (isAnotherWorldShown)
            run.Spawn(new Camera { OrthographicSize = 5 });
        run.Step();
        photographer.Draw();

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(shown, thing => Assert.False(thing.IsAlive));
    }

    // Scenery on the graphics card is held there alone; a renderer that needs it again decodes the same pixels.
    [Fact]
    public void A_picture_on_the_graphics_card_lets_its_pixels_go_and_draws_the_same_again()
    {
        using var run = new Sandbox();
        var picture = (BitmapSprite)Assets.Acquire<Sprite>("enemy_big");
        run.Spawn(new SpriteRenderer(Sprite.At("enemy_big"), 6));
        run.Spawn(new Camera { OrthographicSize = 8, Setting = new() { Fill = Color.Hex(0x404a5c) } });
        run.Step();

        using var first = new Photographer(540, 960);
        using var before = first.Capture();
        Assert.False(picture.HoldsPixels);

        using var second = new Photographer(540, 960);
        using var after = second.Capture();
        Assert.False(picture.HoldsPixels);
        Assert.Equal(before.Pixels, after.Pixels);
        Assert.Contains(after.Pixels, pixel => pixel != new SKColor(0x40, 0x4a, 0x5c) && pixel != new SKColor(0x07, 0x0b, 0x14));
    }

    // A picture that the widgets show is held once, as the card's texture, and only while a screen shows it; one drawn
    // again, on that card after a rest or on another card, even after the first went away, is the same.
    [Fact]
    public void A_picture_the_widgets_show_is_held_on_the_graphics_card_alone_while_a_screen_shows_it()
    {
        using var run = new Sandbox();
        var icon = (BitmapSprite)Assets.Acquire<Sprite>("aircraft-pipit-001_Icon");
        var page = new Widget { Background = Surfaces.Card }.Sized(540, 960).Pinned(Anchor.Center, 0, 0)
            .Holding(new Image(icon).Sized(300, 225).Pinned(Anchor.Center, 0, 0));
        SceneManager.ActiveScene.Add(new Canvas(0, page));
        run.Step();
        var first = new Photographer(540, 960);
        SKColor[] Show(Photographer photographer, bool shown)
        {
            page.Alpha = shown ? 1 : 0;
            run.Step();
            photographer.Draw();

            // The frame after a change to most of the canvas draws the widgets whole, as it does once they rest.
            using var picture = photographer.Capture();
            return picture.Pixels;
        }

        var shown = Show(first, shown: true);
        Assert.False(icon.HoldsPixels);
        Assert.Equal(1, first.Renderer.PicturesHeld);

        Show(first, shown: false);
        Assert.Equal(0, first.Renderer.PicturesHeld);
        first.Renderer.GiveBackUnused();
        Assert.Equal(shown, Show(first, shown: true));
        Assert.False(icon.HoldsPixels);

        using (var second = new Photographer(540, 960))
            Assert.Equal(shown, Show(second, shown: true));
        first.Dispose();
        using var third = new Photographer(540, 960);
        Assert.Equal(shown, Show(third, shown: true));
        Assert.Equal(1, third.Renderer.PicturesHeld);
        Assert.False(icon.HoldsPixels);
    }

    // Skia makes a program the first time it meets a kind of drawing and keeps it; the renderer counts what it holds, so
    // that a tool weighing the memory can name them among its owners.
    [Fact]
    public void The_programs_that_Skia_makes_for_each_kind_of_drawing_are_counted_once()
    {
        using var run = new Sandbox();
        var count = new Label(Styles.Heading, "9").Sized(120, 40).Pinned(Anchor.Center, 0, 0);
        var glow = new Image(new Glow(Palette.Coin)).Sized(60).Pinned(Anchor.Center, 0, 200).Inactive();
        SceneManager.ActiveScene.Add(new Canvas(0, count, glow));
        using var photographer = new Photographer(540, 960);
        (int Held, int Made) Drawn()
        {
            run.Step();
            photographer.Draw();
            return photographer.Renderer.Programs;
        }

        var text = Drawn();
        Assert.InRange(text.Held, 1, int.MaxValue);
        Assert.Equal(text.Held, text.Made);

        count.Text = "10";
        Display.Invalidate();
        Assert.Equal(text, Drawn());

        glow.Active = true;
        var both = Drawn();
        Assert.True(both.Held > text.Held, $"A glow over the text made no program of its own: {both}.");
        Assert.Equal(both.Held, both.Made);
    }

    /// <summary>A picture after each change to the widgets, while a ball rolls behind them or stands.</summary>
    private static List<SKBitmap> Pictures(Photographer photographer, bool wholeEachTime, bool worldMoves)
    {
        using var run = new Sandbox();
        var ball = run.Spawn(new SpriteRenderer(Surfaces.Pill, 3));
        run.Spawn(new Camera { OrthographicSize = 8, Setting = new() { Fill = Color.Hex(0x404a5c) } });
        var hand = new Image(Sprite.At("hand")).Sized(46).Pinned(Anchor.Center, 0, -300);
        var count = new Label(Styles.Heading, "125").Sized(200, 40).Pinned(Anchor.Center, 0, 100);
        var card = new Widget { Background = Surfaces.Card }.Sized(300, 120).Pinned(Anchor.Center, 0, 300);
        var glow = new Image(new Glow(Palette.Coin)).Sized(60).Pinned(Anchor.Center, -150, -100);
        var note = new Label(Styles.Paragraph, "Short").Wide(160);
        var pill = new Widget { Background = Surfaces.Pill }.Sized(160, 30);
        var notes = new Column(note, pill).Pinned(Anchor.TopLeft, 20, 20);
        var tally = new Label(Styles.Heading, "9");
        var bar = new Row(tally, new Widget { Background = Surfaces.Pill }.Sized(30)).Spaced(4).Tall(40)
            .Pinned(Anchor.TopEdge, 0, 200);

        // A card as large as what it holds, as a popup's is, over the card of the page below it.
        var timer = new Label(Styles.Heading, "0:59");
        var badge = new Widget { Background = Surfaces.Pill }.Sized(40, 20);
        var lines = new Column(timer, badge).Spaced(6);
        var sheet = new Widget(lines).On(Surfaces.Popup).Padded(Edges.Symmetric(16, 12)).Pinned(Anchor.Center, 0, 240);
        var stamp = new Widget { Background = Surfaces.Pill }.Sized(80, 16);

        // The screen dimmed round a spotlight on one control, as the tutorial leaves it.
        var spotlight = new Widget().On(new Spotlight()).Sized(200, 40).Pinned(Anchor.Center, 0, 100);
        SceneManager.ActiveScene.Add(new Canvas(0, hand, count, card, glow, notes, bar, sheet.Inactive(), spotlight.Inactive()));

        // A hint that bobs by fractions of a pixel, then every other kind of change: a text that wraps, one that pushes the
        // pill beside it along a bar of a fixed size, and one that has the card around it grow and shrink.
        Action[] changes =
        [
            () => { },
            .. Enumerable.Repeat<Action>(() => hand.Offset += new Vector2(0, 0.3f), 8),
            () => count.Text = "1,250",
            () => count.Color = Palette.Gain,
            () => note.Text = "Long enough to wrap, which pushes the pill below it down",
            () => note.Text = "Short again",
            () => tally.Text = "12,500,000",
            () => tally.Text = "7",
            () => sheet.Active = true,
            () => timer.Text = "12:00:59",
            () => (timer.Text, tally.Text) = ("8", "10,000"),
            () => lines.Add(stamp),
            () => badge.Active = false,
            () => stamp.Destroy(),
            () => lines.Padding = 10,
            () => sheet.AnchoredPosition += new Vector2(30, 60),
            () => sheet.Active = false,
            () => card.Offset += new Vector2(0, -150),
            () => card.Alpha = 0.4f,
            () => card.Tint = Palette.Danger,
            () => glow.Offset += new Vector2(40, 0),
            () => hand.Scale = new Vector2(1.4f),
            () => card.Active = false,
            () => spotlight.Active = true,
            () => count.Text = "125",
            () => hand.Offset += new Vector2(0, 0.3f),
            () => spotlight.Offset += new Vector2(0, -150),
            () => { },
        ];
        var pictures = new List<SKBitmap>();
        foreach (var (step, change) in changes.Index())
        {
            change();
            ball.Owner.Transform.LocalPosition = new Vector3(worldMoves ? step - 8 : 0, 0, 0);
            run.Step();
            if (wholeEachTime)
                Display.Invalidate();
            pictures.Add(photographer.Capture());
        }

        return pictures;
    }
}
