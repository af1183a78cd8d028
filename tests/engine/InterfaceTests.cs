/*
 * Builds small screens from the declarations that real ones use, then acts on them with simulated
 * clicks, drags, fingers and keys. Expected rectangles are in screen pixels with Y upwards, and
 * AssertAt compares them with what the layout made of the declaration. Handlers add to counters
 * and lists, which show not only that something was heard but how often and in what order. After a
 * direct change to the layout a frame has to run before places are read, which is why some tests
 * run one in between.
 */
namespace Tallgrass.Tests;

/// <summary>Layout, text and pointers, through the widgets that screens are made of.</summary>
public sealed class InterfaceTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(1280, 720, 1160, 20, 100)]
    [InlineData(960, 540, 870, 15, 75)]
    [InlineData(2560, 1080, 2380, 30, 150)]
    [InlineData(1024, 768, 928, 16, 80)]
    public void A_rectangle_keeps_to_its_corner_and_scales_with_the_window(int width, int height, float x, float y, float side)
    {
        var box = run.Show(() => Element("Box").Sized(100).AtEdge(Anchor.BottomRight));

        // The scale is the smaller of width / 1280 and height / 720. A window of 2560 by 1080
        // gives 1.5 by its height, so the side is 150, the margin 30, and x is 2560 - 30 - 150 =
        // 2380. At 1024 by 768 the width decides, with 0.8.
        run.Host.ScreenSize = new(width, height);
        run.Frames(1);

        AssertAt(new(x, y, side, side), box);
    }

    [Fact]
    public void A_row_shares_out_its_room_among_the_children_that_show()
    {
        var row = run.Show(() => Row(
            Element("Fixed").Sized(50, 20), Element("Off").Sized(50).Inactive(), Element("Touch").Sized(50).ForTouch(),
            Element("One").High(40).Grow(), Element("Three").High(10).Grow(3)).Gap(10).Pad(5).Wide(280).At(Anchor.BottomLeft));

        // "Off" and "Touch" take neither room nor gaps. Of 280, the padding takes 10, two gaps 20
        // and "Fixed" 50, which leaves 200 to be shared 1 to 3 as 50 and 150. The height is the
        // tallest child, 40, with 10 of padding, and lower children are centred in it.
        AssertAt(new(0, 0, 280, 50), row);
        AssertAt(new(5, 15, 50, 20), row.Find("Fixed"));
        AssertAt(new(65, 5, 50, 40), row.Find("One"));
        AssertAt(new(125, 20, 150, 10), row.Find("Three"));
    }

    [Fact]
    public void Text_wraps_where_it_may_grow_and_shrinks_where_it_may_not()
    {
        const string Words = "Der schnelle Fuchs springt über den Zaun";
        var texts = run.Show(() => Column(Paragraph().Saying(Words), Label().Saying(Words), Label().Saying(Words + Words))
            .Wide(220).At(Anchor.Centre)).AllBelow<Text>();

        // The paragraph keeps its size and takes a second line. The first label shrinks until it
        // nearly fills the 220, and the label with twice the words overflows even so.
        Assert.Equal(
            (2, texts[0].fontSize, false), (texts[0].Block.Lines.Count, texts[0].Block.FontSize, texts[0].Block.Overflows));
        Assert.InRange(texts[1].Block.Size.X, 200, 220.5f);
        Assert.False(texts[1].Block.Overflows);
        Assert.True(texts[2].Block.Overflows);
    }

    [Theory]
    [InlineData("AV", true)]
    [InlineData("To", true)]
    [InlineData("Го", true)]
    [InlineData("HH", false)]
    public void Letters_that_would_gape_are_set_closer(string pair, bool closer)
    {
        // Compares the first letter's advance alone with its advance before the second letter; the
        // difference is how much closer the pair is set.
        foreach (var face in Enum.GetValues<FontWeight>().Select(Typeface.Of))
            Assert.InRange(face.Advance(pair[..1], 0) - face.Advance(pair, 0), closer ? 0.02f : 0, closer ? 0.2f : 0);
    }

    [Fact]
    public void Only_a_press_and_release_on_the_topmost_working_button_is_a_click()
    {
        List<string> clicks = [];
        var layer = run.Show(() => Layer("Layer", Square("under", 200), Square("over", 100)));
        var over = layer.Find("over")!;

        run.Click(over);
        // 80 from the middle is outside "over", which reaches 50, but still on "under", which
        // reaches 100. Press and release fall on different buttons, so neither is clicked.
        run.Drag(over.Middle, over.Middle + new Vector2(80));
        over.Require<Button>().interactable = false;
        // A button that is switched off still covers what is below it, so "under" doesn't hear
        // this click.
        run.Click(over);
        Input.PointerCaptured = true;
        run.Drag(over.Middle + new Vector2(80), over.Middle + new Vector2(80));

        Assert.Equal(["over"], clicks);

        RectTransform Square(string name, float side) =>
            Element(name).Sized(side).At(Anchor.Centre).Clickable(() => clicks.Add(name));
    }

    [Fact]
    public void Each_finger_keeps_its_own_control_until_it_lifts_or_the_control_goes()
    {
        Vector2 dragged = default;
        List<bool> held = [];
        var trigger = new HoldButton { onHeld = { held.Add } };
        run.Show(() => Layer("Look", Element("Trigger").Sized(100).At(Anchor.Centre).With(trigger))
            .With(new DragArea { onDrag = { drag => dragged += drag.Delta } }));

        run.Finger(1, trigger.Middle);
        run.Finger(2, new(100, 100));
        run.Finger(2, new(130, 90));
        // The first finger slides far off the trigger but still holds it, and its movement doesn't
        // count as a drag of the area behind.
        run.Finger(1, new(900, 600));
        run.Finger(2, new(130, 90), down: false);
        Assert.Equal((true, new Vector2(30, -10)), (trigger.pressing, dragged));

        // Deactivating lets the trigger go and reports it. The first finger never lifted, yet it
        // doesn't take hold again when the trigger comes back.
        trigger.Object.Deactivate();
        run.Frames(1);
        trigger.Object.Activate();
        Assert.False(trigger.pressing);
        Assert.Equal([true, false], held);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_its_clipped_entries_are_out_of_reach()
    {
        int clicks = 0;
        var list = run.Show(
            () => Scroll(Column(Enumerable.Range(0, 10).Select(i => Element($"{i}").High(50).Clickable(() => clicks++))).Gap(0))
            .Sized(200, 100).At(Anchor.Top));
        var view = list.Require<ScrollView>();

        // Entry 5 begins 250 down a list that shows only 100, so the click falls outside the
        // visible part.
        run.Click(list.Find("5")!);
        run.Drag(list.Find("1")!.Middle, list.Find("1")!.Middle + new Vector2(0, 40));
        // Ten entries of 50 in a view of 100 leave 400 to scroll. A drag of 40 is a tenth of that,
        // counted down from 1 at the top.
        Assert.Equal((0, 0.9f), (clicks, view.VerticalPosition));

        // A position below the range comes to rest at the bottom, where entry 9 is in reach.
        view.VerticalPosition = -3;
        run.Frames(1);
        run.Click(list.Find("9")!);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("0", 0f)]
    [InlineData("4", 0.4f)]
    [InlineData("9", 1f)]
    public void A_revealed_entry_is_brought_whole_into_view_and_as_near_the_middle_as_the_ends_allow(string entry, float at)
    {
        var list = run.Show(
            () => ScrollSideways(Row(Enumerable.Range(0, 10).Select(i => Element($"{i}").Wide(50))).Gap(0))
            .Sized(250, 100).At(Anchor.Top));
        var view = list.Require<ScrollView>();
        var wanted = (RectTransform)list.Find(entry)!;

        view.Reveal(wanted);
        run.Frames(2);

        Rect shown = list.ScreenRect, placed = wanted.ScreenRect;
        // The content is 500 wide in a view of 250. The middle of entry 4 is at 225, and to bring
        // it to 125 the list moves 100 of the 250 it can, so 0.4. Entries 0 and 9 would need to go
        // beyond the ends and stop at 0 and 1.
        Assert.Equal(at, view.HorizontalPosition, 0.01f);
        Assert.InRange(placed.Min.X, shown.Min.X - 0.01f, shown.Max.X - placed.Width + 0.01f);
    }

    [Fact]
    public void A_key_that_opens_a_dialog_closes_it_only_the_next_time_and_other_keys_wait_meanwhile()
    {
        var group = new GUIGroup { fade = false };
        int shots = 0;
        run.Show(() => Layer("Layer",
            Button("", group.Show).OnKey(Key.M), Button("", () => shots++).OnKey(Key.F).ForTouch(),
            Dialog("Map", group, Button("", group.Hide).OnKey(Key.M))));

        // The same key opens the dialog and, inside it, closes it. One press must reach only one
        // of the two buttons, or the dialog would shut as it opens, or open again as it shuts.
        run.Press(Key.M);
        run.Press(Key.F);
        Assert.Equal((true, 0), (group.IsShown, shots));

        run.Press(Key.M);
        run.Press(Key.F);
        Assert.Equal((false, 1), (group.IsShown, shots));
    }

    [Fact]
    public void Choices_exclude_each_other_and_sliders_clamp_and_both_report_only_changes()
    {
        List<string> heard = [];
        var column = run.Show(() => Column(
            Row(Choice("a", () => heard.Add("a")).Sized(50), Choice("b", () => heard.Add("b")).Sized(50)).OneOf(),
            Slider("Slider").Set<Slider>(slider => slider.onValueChanged.Bind(value => heard.Add($"{value}")))).Wide(300)
                .At(Anchor.Centre));
        var slider = column.GetBelow<Slider>()!;

        // The second click on "b" changes nothing and so isn't reported.
        foreach (string name in new[] { "a", "b", "b" })
            run.Click(column.Find(name)!);
        // The press in the middle reports 0.5 and the drag past the end stops at 1. Setting 7 is
        // also held to 1, which is no change and stays silent.
        run.Drag(slider.Middle, new(1200, 0));
        slider.Value = 7;

        Assert.Equal(["a", "b", "0.5", "1"], heard);
        Assert.Equal([false, true], column.AllBelow<Toggle>().Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void A_copy_on_an_overlay_stands_where_its_original_does_and_works_like_it()
    {
        int changes = 0;
        var original = (RectTransform)run.Show(
            () => Panel("Panel", Anchor.Right, Title().Saying("Title"), Switch("", _ => changes++).Saying("On")))
            .Children[1];
        run.Click(original);
        var overlay = Declaration.Build(() => Screen("Overlay", 1));

        var copy = ObjectCopy.Of(original.Object, overlay);
        run.Frames(1);
        AssertAt(original.ScreenRect, copy.Transform);
        // The copy takes over the state and the text without calling the handler, so the count is
        // still 1.
        Assert.Equal((true, "On", 1), (copy.Require<Toggle>().IsOn, copy.GetBelow<Text>()?.Value, changes));

        run.Click(copy);
        // The copy calls the same handler as the original but keeps a state of its own.
        Assert.Equal((false, true, 2), (copy.Require<Toggle>().IsOn, original.Require<Toggle>().IsOn, changes));
    }

    [Fact]
    public void A_screen_that_stands_still_allocates_nothing()
    {
        var text = run.Show(
            () => Panel("Panel", Anchor.Centre, Figure(), Paragraph().Saying("Some words"), Gauge("", new()), Button("")))
            .GetBelow<Text>()!;
        // The first round lets caches and buffers fill, so that only the steady state is measured.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (int i = 0; i < 20; i++)
            {
                text.Format("{0} / {1}", 5, 30);
                run.Frames(1);
            }
        }
    }

    private static void AssertAt(Rect expected, Transform? element)
    {
        // IsType also fails on null, so a name that Find didn't find ends the test here.
        var actual = Assert.IsType<RectTransform>(element).ScreenRect;
        Assert.True(Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max) < 0.01f, $"{actual}");
    }
}
