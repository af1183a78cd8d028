/*
 * Drives the menu's share and rating buttons, the opener of addresses and the rewarded card,
 * mostly through simulated touches, and reads the outcome from the run's host, which records
 * opened addresses and copied text. xUnit makes a new instance for each case, so the constructor
 * builds a fresh menu scene and Dispose ends its run. Click turns a control's name into a finger
 * going down and up, and fails the test when no such control is found.
 */
namespace Tallgrass.Tests;

public sealed class SharingTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();

    public SharingTests()
    {
        Declaration.Build(() =>
        {
            Labels.Languages();
            StartScene.Services();
            Boxes.Screen("Menu", 0, Boxes.Row(ServiceButtons.Share(), ServiceButtons.Rate(), ServiceButtons.Links())
                .At(Anchor.Top));
        });
        run.Frames(4);
    }

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("mailto:someone@example.org", true)]
    [InlineData("market://details?id=org.example.game", true)]
    [InlineData("", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help https://example.org", false)]
    [InlineData("https://example.org/\nreboot", false)]
    public void Only_web_mail_and_store_addresses_are_opened(string address, bool opened)
    {
        AddressOpener.Open(address);

        Assert.Equal(opened, run.Host.OpenedAddresses.Count == 1);
    }

    [Theory]
    [InlineData(2, "rate_mail", "mailto:a%26b%3Fcc@example.org?subject=Tallgrass%20v")]
    [InlineData(3, "rate_store", "https://play.example.org/tallgrass")]
    public void A_poor_rating_leads_to_a_letter_and_a_good_one_to_the_store(int stars, string offered, string address)
    {
        AppRater.Instance?.email = "a&b?cc@example.org";
        Click("rate_button");
        // Five stars are lit first so that the next click has to put some out: for 2 the count
        // falls from 5 to 2. The second click on the same star must leave the count at 2.
        Click("Star 5");
        Click($"Star {stars}");
        Click($"Star {stars}");

        Assert.Equal(stars, Scene.FindAll<Toggle>().Count(star => star.IsOn));
        Assert.Equal([offered], new[] { "rate_mail", "rate_store" }.Where(name => Tools.Hands.Find(name) != null));
        Click(offered);
        // The subject runs on after the v, so just the start is compared. The & and ? in the
        // address must arrive as %26 and %3F, or the ? would begin the query too early.
        Assert.StartsWith(address, Assert.Single(run.Host.OpenedAddresses).AbsoluteUri);

        List<int> reported = [];
        Scene.Require<RatingBar>().onRatingChanged.AddListener(reported.Add);
        Scene.Require<RatingBar>().CleanRating();
        Assert.Equal([0], reported);
        Assert.DoesNotContain(Scene.FindAll<Toggle>(), star => star.IsOn);
    }

    [Fact]
    public void The_share_sheet_copies_the_message_with_the_store_address_and_closes_on_the_back_key()
    {
        Click("share_button");
        Click("share_copy");
        run.Press(Key.Escape);

        Assert.Equal("Come hunting with me in Tallgrass!\nhttps://play.example.org/tallgrass", run.Host.CopiedText);
        Assert.False(Modal.AnyOpen);
    }

    [Theory]
    [InlineData(1, "card_skip", 0)]
    [InlineData(5.1f, "card_claim", 1)]
    public void A_card_counts_down_during_a_pause_and_pays_only_if_seen_out(float seconds, string button, int payments)
    {
        int paid = 0;
        // Game time stands still, yet the card has to go on counting through run.Seconds. After 1
        // second it offers card_skip and pays nothing; after 5.1 seconds card_claim is there and
        // the callback runs once.
        Time.Scale = 0;
        AdsManagerV2.Instance?.ShowRewardedVideoWithCallback(AdShowingType.USE_ORDER, () => paid++);
        run.Seconds(seconds);

        Click(button);

        Assert.Equal((payments, false), (paid, Modal.AnyOpen));
    }

    private void Click(string name)
    {
        var control = Tools.Hands.Find(name);
        Assert.NotNull(control);
        foreach (bool down in new[] { true, false })
        {
            Tools.Hands.Finger(0, control.RectTransform.ScreenRect.Centre, down);
            run.Frames(2);
        }
    }
}
