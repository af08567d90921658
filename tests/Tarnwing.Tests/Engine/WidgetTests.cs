using Tarnwing.Scenes;

namespace Tarnwing.Tests.Engine;

public sealed class WidgetTests
{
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
        Assert.Contains("Max = <0.5, 0>", Anchor.Top.ToString());
    }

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

        label.Text = "Brief";
        Assert.Equal(top, below.Frame.Y);

        label.Text = "Long enough to wrap, which pushes what lies below it down";
        Assert.True(below.Frame.Y > top + 15);

        label.Text = "Short";
        Assert.Equal(top, below.Frame.Y);
    }

    [Fact]
    public void A_row_gives_growing_children_what_the_others_leave()
    {
        using var run = new Sandbox();
        Widget[] cells = [new Widget().Wide(100), new Widget().Growing(), new Widget().Inactive(), new Widget().Growing(3)];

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
        for (var y = 580; y >= 400; y -= 20)
        {
            Input.Push(new InputEvent.Move(new Vector2(200, y)));
            run.Step();
        }

        Input.Push(new InputEvent.Release(new Vector2(200, 400)));
        Assert.Equal(200, list.Scroll);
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

        fade.DoTransition(false);
        run.Run(0.1);
        Assert.Null(Canvas.ControlAt(Display.Bounds.Center));

        run.Run(0.2);
        Assert.Same(behind, Canvas.ControlAt(Display.Bounds.Center));
    }

    private static T Show<T>(T widget) where T : Widget => SceneManager.ActiveScene.Add(new Canvas(0)).Add(widget);
}
