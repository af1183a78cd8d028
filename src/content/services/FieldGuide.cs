/*
 * Builds the card for an ad: GuidePages picks a species, Specimen films it once its assets are
 * ready, and a button closes the card through AdCard.Current. A rewarded ad gets a countdown
 * before its claim button, any other a plain continue button. The specimen's stand lives outside
 * the card, so the card must destroy it when it is disabled.
 */
namespace Tallgrass.Content;

/// <summary>The cards that the ad sources show: an animal turning on a stand, and a fact about it.</summary>
internal static class FieldGuide
{
    /// <summary>
    /// The enum member's name becomes part of the text key, as it does for fact_ in Card, so a new
    /// species needs both texts.
    /// </summary>
    public static string NameId(Animal.AnimalType species) => $"species_{species}";

    public static RectTransform Card()
    {
        // Turn records the page as read before the count below is taken, so the count includes
        // this page.
        var species = GuidePages.Turn();
        return ServicesOverlay.Veil("Field guide").Holding(Panel("Page", Anchor.Centre,
                Row(
                        Element("Plate", Specimen(species).Cover()).Sized(500, 420).On(Fill.Card).In(Color.Hex(0x5d7468))
                            .Set<Image>(plate => plate.lowerTint = new(0.38f, 0.42f, 0.42f)),
                        Column(
                                Row(Icon(Icons.Book, 18, Ink.Accent), Caption("card_title").In(Ink.Accent).Grow(),
                                    Caption().With(new LocalizedTextFormat
                                    {
                                        formatId = "card_read_count", args = [$"{GuidePages.ReadCount}", $"{GuidePages.Count}"],
                                    })),
                                Title(NameId(species)).FontSize(38),
                                Divider(),
                                Paragraph($"fact_{species}").FontSize(19).In(Ink.Plain),
                                Spacer(),
                                AdCard.Current is { IsRewarded: true } ? Countdown() : Continue())
                            .Gap(Space.Large).Grow())
                    .Gap(Space.Wide).Across(Align.Stretch))
            .Wide(920));
    }

    private static RectTransform Specimen(Animal.AnimalType species)
    {
        // Stays null until the jobs are done, so a card closed before then has nothing to destroy.
        SceneObject? stand = null;
        var picture = Picture().Out(out Image film);
        // The stand is declared before the picture is activated, so a camera is already set on the
        // film when it shows.
        void Show()
        {
            stand = SpecimenStand.Declare(species);
            film.sprite = new TextureSprite(SpecimenStand.Film);
            picture.Object.Activate();
            Audio.Play(AnimalSounds.Of(species), volume: 0.45f);
        }
        // The picture starts inactive, and Show reveals it when the background jobs end.
        return Element("Specimen", picture.Cover().Inactive()).With(
            new BackgroundWork { jobs = Wildlife.Prepare([species]), onDone = { Show } },
            new ObjectEvents { onDisabled = { () => stand?.Destroy() } });
    }

    private static RectTransform Continue() => Leave("card_close", Icons.Play).Primary().OnKey(Key.Enter);

    private static RectTransform Countdown()
    {
        // Made before the layout, which fills in its ring and seconds through Out; it is attached
        // to the finished column at the end.
        var countdown = new AdCardCountdown();
        var claim = Leave("card_claim", Icons.Gift).Primary().OnKey(Key.Enter).Inactive();
        var waiting = Column(
                Row(
                        Element("Clock",
                            Ring(Theme.Of(Fill.Button)),
                            Ring(Theme.Of(Fill.Accent)).Out(out countdown.ring),
                            Figure(20).Centred().Cover().Out(out countdown.seconds)).Sized(48),
                        Label("card_wait").Wrapping().Grow())
                    .Gap(Space.Medium),
                Leave("card_skip", null))
            .Gap(Space.Medium);
        // When the time is seen out, the waiting part with its skip button gives way to the claim
        // button.
        countdown.onSeenOut.Bind(waiting.Object.Deactivate);
        countdown.onSeenOut.Bind(claim.Object.Activate);
        return Column(waiting, claim).With(countdown);
    }

    /// <summary>
    /// The image itself is clear and just the outline shows. The accent ring lies over the plain
    /// one, and its clockwise fill can show the time.
    /// </summary>
    private static RectTransform Ring(Color color) =>
        Layer("Ring").With(new Image { color = Color.Clear, fillMethod = FillMethod.Clockwise }).Rounded().Outlined(color, 4);

    /// <summary>
    /// Skip, claim and continue all make the same call, which does nothing when no card is current.
    /// </summary>
    private static RectTransform Leave(string id, Sprite? icon) => Button(id, () => AdCard.Current?.Close(), icon).AsBackButton();
}
