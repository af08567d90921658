/*
 * Checks how widgets are laid out, hit by the pointer, animated and drawn, by building small trees
 * and reading back frames, scroll offsets and hit results. Tests that need a running scene open a
 * Sandbox first, put their tree on a fresh canvas through Show, push input by hand and let time
 * pass only through Step and Run, so that each result follows from a known stretch of time. The
 * tests of plain text and of printing work on the objects alone, without a scene.
 */
using Tarnwing.Scenes;

namespace Tarnwing.Tests.Engine;

public sealed class WidgetTests
{
    /// <summary>
    /// A tag that is understood leaves nothing in PlainText, so the sprite before the 5 vanishes
    /// and "red 5" remains. A lone "&lt;" and the sprite index 99 match nothing known and must
    /// survive as typed.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>red</color> <sprite=0>5", "red 5")]
    [InlineData("<size=50%>a</size> < b", "a < b")]
    [InlineData("<sprite=99>", "<sprite=99>")]
    public void Known_tags_are_read_and_anything_else_stays_as_text(string text, string plain) =>
        Assert.Equal(plain, new Label(Styles.Body, text).PlainText);

    [Fact]
    public void Styles_and_anchors_print_what_they_hold()
    {
        Assert.Contains("Align = Start", Styles.Body.Left.ToString());
        // Y is 0 at the top edge because canvas coordinates grow downwards.
        Assert.Contains("Max = <0.5, 0>", Anchor.Top.ToString());
    }

    /// <summary>
    /// The middle box is narrow, but its height of 40 leaves room for more lines. At 60 by 14
    /// neither smaller letters nor wrapping is enough, so only that case reports an overflow.
    /// </summary>
    [Theory]
    [InlineData(150, 24, false)]
    [InlineData(80, 40, false)]
    [InlineData(60, 14, true)]
    public void A_long_text_shrinks_then_wraps_and_only_then_overflows(float width, float height, bool overflows)
    {
        using var run = new Sandbox();
        var label = Show(new Label(Styles.Body, "Alle Teile auf Maximum").Sized(width, height));

        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void A_label_of_fixed_width_moves_what_follows_it_only_when_its_text_takes_more_or_fewer_lines()
    {
        using var run = new Sandbox();
        var label = new Label(Styles.Paragraph, "Short").Wide(160);
        var below = new Widget().Tall(30);
        Show(new Column(label, below).Pinned(Anchor.TopLeft));
        var top = below.Frame.Y;

        // The new word still fits on one line, so the label keeps its height and the widget below
        // must not move at all.
        label.Text = "Brief";
        Assert.Equal(top, below.Frame.Y);

        label.Text = "Long enough to wrap, which pushes what lies below it down";
        Assert.True(below.Frame.Y > top + 15);

        // Going back to the first text must restore the first position exactly: no height of the
        // wrapped text may linger.
        label.Text = "Short";
        Assert.Equal(top, below.Frame.Y);
    }

    [Fact]
    public void A_row_gives_growing_children_what_the_others_leave()
    {
        using var run = new Sandbox();
        Widget[] cells = [new Widget().Wide(100), new Widget().Growing(), new Widget().Inactive(), new Widget().Growing(3)];

        // The inactive cell takes neither width nor a gap, so two gaps of 20 and the fixed 100
        // leave 400 of the 540 units. Weights 1 and 3 split that into 100 and 300, which puts the
        // last cell at 100 + 20 + 100 + 20 = 240.
        Show(new Row(cells).Spaced(20));

        Assert.Equal([(0f, 100f), (120f, 100f), (240f, 300f)],
            cells.Where(cell => cell.Active).Select(cell => (cell.Frame.X, cell.Frame.Width)));
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_and_coasts_without_clicking_the_row_under_the_pointer()
    {
        using var run = new Sandbox();
        var clicks = 0;
        var list = Show(new ScrollView(new Column(Enumerable.Range(0, 60).Select(_ => new Button().Tall(100).Calling(() => clicks++)))));

        Input.Push(new InputEvent.Press(new Vector2(200, 600)));
        // Ten moves of 20 units, one for each frame, take the pointer from 600 up to 400. The list
        // must follow by exactly 200, and the steady pace gives it the speed to coast with.
        for (var y = 580; y >= 400; y -= 20)
        {
            Input.Push(new InputEvent.Move(new Vector2(200, y)));
            run.Step();
        }

        Input.Push(new InputEvent.Release(new Vector2(200, 400)));
        Assert.Equal(200, list.Scroll);
        // No input arrives from here on, so all scrolling beyond 200 is coasting: at least 100
        // more, but not past MaxScroll.
        run.Run(2);

        Assert.InRange(list.Scroll, 300, list.MaxScroll);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_fading_popup_neither_answers_nor_lets_a_click_through()
    {
        using var run = new Sandbox();
        var (behind, inFront) = (new Button(), new Button());
        var popup = new Widget(inFront) { IsModal = true };
        var fade = popup.Fading(0.2f);
        Show(new Widget(behind, popup));
        Assert.Same(inFront, Canvas.ControlAt(Display.Bounds.Center));

        // After 0.1 of the 0.2 seconds the popup is half faded. It is still modal, so the button
        // behind stays out of reach, while its own button has already stopped answering.
        fade.DoTransition(false);
        run.Run(0.1);
        Assert.Null(Canvas.ControlAt(Display.Bounds.Center));

        run.Run(0.2);
        Assert.Same(behind, Canvas.ControlAt(Display.Bounds.Center));
    }

    /// <summary>
    /// A hint bobs, tween after tween, a badge pulses in a loop of its animator, and a dial runs down over a few seconds
    /// from a click: once the player has let go and left the game alone, the dial runs its course but the hint and the
    /// badge rest, and the window has nothing to draw. The badge pulses again when the player comes back.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 300, 600)]
    public void A_bobbing_hint_rests_once_the_player_leaves_the_game_alone_but_a_motion_set_off_runs_its_course(
        bool isHeld, int fewestDrawn, int mostDrawn)
    {
        using var run = new Sandbox();
        var (hint, dial) = (new Widget().Sized(20, 20), new Widget().Sized(20, 20).Pinned(Anchor.Center));
        var badge = new Widget().Sized(20, 20).Pinned(Anchor.BottomRight);
        badge.Attach(new Animator().State("pulse", 0.5f, round => badge.Scale = new Vector2(1 + MathF.Sin(MathF.PI * round)), loops: true))
            .Play("pulse");
        Show(new Widget(hint, dial, badge));
        // A press that is never released keeps the player present for the whole test, while a
        // single move lets the game fall idle later on.
        Input.Push(isHeld ? new InputEvent.Press(Vector2.Zero) : new InputEvent.Move(Vector2.Zero));
        run.Step();
        Tween.Run(dial, 6, spent => dial.Offset = new Vector2(100 * spent, 0)).Eased(Ease.Linear);
        run.Spawn(new Bobbing(hint));

        run.Run(5.4);
        // 5.4 of 6 seconds are spent, a share of 0.9, so the linear tween stands at 90.
        Assert.Equal(90, dial.Offset.X, 0);

        // This takes the dial past its 6 seconds, so only the hint and the badge could still cause
        // a frame to be drawn.
        run.Run(1);

        Assert.InRange(run.CountFramesDrawn(600), fewestDrawn, mostDrawn);
        Input.Push(new InputEvent.Move(Vector2.One));
        run.Run(0.25);
        // With a scale of 1 + sin(pi * round), 1.5 to 2 covers rounds from 1/6 to 5/6, which is
        // clear of the plain size of 1.
        Assert.InRange(badge.Scale.X, 1.5f, 2);
    }

    /// <summary>What hides the world behind the widgets: something upright and shown at full strength that paints
    /// all of its part of the canvas, wherever it lies in the tree.</summary>
    [Theory]
    [InlineData("page", true)]
    [InlineData("page within a see-through one", true)]
    [InlineData("card over the world's part alone", true)]
    [InlineData("page fading", false)]
    [InlineData("page within a fading one", false)]
    [InlineData("rounded page", false)]
    [InlineData("see-through page", false)]
    [InlineData("card over some of the world", false)]
    [InlineData("page turned", false)]
    [InlineData("page within a card that clips", false)]
    public void Only_a_solid_widget_over_the_whole_of_it_hides_the_world(string cover, bool hides)
    {
        using var run = new Sandbox();
        Widget Page(float alpha = 1, float turned = 0) =>
            new Widget { Alpha = alpha, Rotation = turned }.On(new Panel(Palette.Page, Palette.Bar));
        // The world takes 300 by 400 units at (100, 200). Two cases miss it by one unit: a height
        // of 399 ends too early, and the clipping card starts at 201, which cuts off the larger
        // page inside it.
        Show(cover switch
        {
            "page" => Page(),
            "page within a see-through one" => new Widget(Page()).On(Surfaces.Card),
            "card over the world's part alone" => Page().Sized(300, 400).Pinned(Anchor.TopLeft, 100, 200),
            "page fading" => Page(alpha: 0.99f),
            "page within a fading one" => new Widget(Page()) { Alpha = 0.5f },
            "rounded page" => new Widget().On(new Panel(Palette.Page, 2)),
            "see-through page" => new Widget().On(new Panel(Palette.Page.Faded(0.98f))),
            "card over some of the world" => Page().Sized(300, 399).Pinned(Anchor.TopLeft, 100, 200),
            "page turned" => Page(turned: 0.5f),
            _ => new Widget(Page().Sized(540, 960).Pinned(Anchor.Center)) { Clips = true }.Sized(300, 400).Pinned(Anchor.TopLeft, 100, 201),
        });
        run.Step();

        Assert.Equal(hides, Canvas.Hides(new Rect(new(100, 200), new(300, 400))));
    }

    /// <summary>
    /// Hands back the widget under its own type, so that a test can build, show and keep it in one
    /// expression.
    /// </summary>
    private static T Show<T>(T widget) where T : Widget => SceneManager.ActiveScene.Add(new Canvas(0)).Add(widget);

    private sealed class Bobbing(Widget hint) : Component
    {
        protected override void OnEnable() => StartRoutine(Bob());

        private IEnumerable<Wait> Bob()
        {
            while (true)
            {
                // Half a sine wave leads from 0 up to 40 and back to 0, so each tween starts where
                // the one before it ended. The wait below lasts as long as the tween.
                Tween.Run(hint, 0.5f, up => hint.Offset = new Vector2(0, 40 * MathF.Sin(up * MathF.PI))).Eased(Ease.Linear);
                yield return Wait.Seconds(0.5f);
            }
        }
    }
}
