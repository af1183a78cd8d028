/*
 * Shows one small component at a time in a fresh run, lets simulated time pass and then reads back
 * the text, colour, scale or stored preference that the component has changed. Stored preferences
 * are written before run.Show, because the component under test takes them up as it appears. The
 * expected values are exact where the component computes text and carry a tolerance where a value
 * depends on frame times.
 */
namespace Tallgrass.Tests;

/// <summary>Timers, readouts, messages, themes and remembered choices.</summary>
public sealed class WidgetTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_timer_counts_down_keeps_its_count_when_shortened_and_finishes_once()
    {
        int finished = 0;
        var timer = new SliderTimer { seconds = 90, inverseTimer = true, onFinished = { () => finished++ } };
        run.Show(() => Row(Bar("Bar"), Figure().Out(out timer.timerText)).With(timer));
        // The readout drops fractions: as soon as a little of the 90 seconds has gone, 89 and a
        // bit reads 01:29.
        Assert.Equal("01:29", timer.timerText?.Value);

        run.Seconds(3);
        // The new length replaces the 90, but the 3 seconds already counted stay. After 1.9 more,
        // 4.9 of 5 have passed, so 00:00 is shown while nothing has finished; the next second
        // crosses the end, calls onFinished once and switches the object off.
        timer.StartTimer(5);
        run.Seconds(1.9f);
        Assert.Equal((0, "00:00"), (finished, timer.timerText?.Value));
        run.Seconds(1);
        Assert.Equal((1, false), (finished, timer.Object.IsActive));
    }

    [Theory]
    [InlineData(SliderText.SliderTextType.PERCENT, true, "{0}%", "33%")]
    [InlineData(SliderText.SliderTextType.PERCENT, false, "{0}%", "33.3%")]
    [InlineData(SliderText.SliderTextType.SHOW_WITH_MAX, true, "{0}/{1}", "66/200")]
    [InlineData(SliderText.SliderTextType.SHOW_VALUE_ONLY, false, "{0}", "66.6")]
    [InlineData(SliderText.SliderTextType.NONE, false, "{0}", "")]
    public void A_readout_words_its_sliders_value(SliderText.SliderTextType type, bool whole, string format, string expected)
    {
        var readout = new SliderText { type = type, integerOnly = whole, format = format };
        // 66.6 of 200 is 33.3 percent. With integerOnly the fraction is cut off and not rounded,
        // so 66.6 reads 66.
        run.Show(() => Gauge("", readout).Set<Slider>(slider => (slider.max, slider.Value) = (200, 66.6f)));

        Assert.Equal(expected, readout.Require<Text>().Value);
    }

    [Fact]
    public void Messages_fade_and_remove_themselves()
    {
        var floating = run.Show(() => Label().At(Anchor.TopLeft).With(new FloatingMessage()));
        var expanding = run.Show(() => Label().With(new ExpandingMessages { speed = 1 }));

        run.Seconds(1.38f);
        Assert.Equal(-50, floating.LocalPosition.Y, 1f);
        Assert.Equal(0.5f, floating.Require<CanvasGroup>().alpha, 0.01f);
        Assert.Equal(2.4f, expanding.LocalScale.X, 0.01f);
        Assert.Equal(0.3f, expanding.Require<Text>().color.A, 0.01f);
        run.Seconds(0.7f);
        // Both must be gone, 2.08 seconds after they were shown.
        Assert.False(floating.IsAlive() || expanding.IsAlive());
    }

    [Fact]
    public void An_unknown_theme_gives_the_first_and_an_unknown_style_is_an_error()
    {
        Preferences.SetString("user_color", "gone");

        var row = run.Show(() => Row(Themed("Known", 2), Themed("Unknown", 99)));

        // The stored theme name matches nothing, so style 2 is looked up in the first colour
        // state. Style 99 has no colour there: that image keeps its own black and an error names
        // its object.
        Assert.Equal([ColorableGraphicSettings.Instance!.colorStates[0].textColors[2], Color.Black], row.AllBelow<Image>()
            .Select(image => image.color));
        Assert.Equal(["Unknown : Cannot resolve Text color number 99"], run.TakeErrors());

        static RectTransform Themed(string name, int style) =>
            Element(name).With(new Image { color = Color.Black }, new ColorableGraphic { style = style });
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(-1, 0)]
    public void A_group_restores_its_stored_choice_and_stores_the_new_one_when_it_closes(int stored, int restored)
    {
        Preferences.SetInt("tab", stored);
        var row = run.Show(() => Row("abc".Select(name => Choice($"{name}", null).Sized(60))).OneOf()
            .With(new ToggleGroupSelection { prefsTag = "tab" }));
        var toggles = row.AllBelow<Toggle>();
        // A stored index outside the three toggles is brought to the nearest end: 7 becomes 2 and
        // -1 becomes 0.
        Assert.Equal(restored, toggles.FindIndex(toggle => toggle.IsOn));

        toggles[1].IsOn = true;
        // Switching the row off is what makes the group write its choice, so the preference is
        // read after it.
        row.Object.Deactivate();

        Assert.Equal(1, Preferences.GetInt("tab"));
    }

    [Fact]
    public void A_random_image_never_repeats_itself()
    {
        var random = new RandomImage { images = [Icons.Up, Icons.Down, Icons.Left] };
        var image = run.Show(() => Picture().With(random)).Require<Image>();
        Assert.NotSame(Icons.Up, image.sprite);

        // With three pictures, a free draw would get through 20 refreshes without one repeat in
        // about 3 of 10,000 runs, so passing by luck is very unlikely.
        for (int i = 0; i < 20; i++)
        {
            var before = image.sprite;
            random.RefreshImage();
            Assert.NotSame(before, image.sprite);
        }
    }
}
