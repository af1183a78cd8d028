/*
 * Builds a quest card in two layouts over the same portrait, footer and locker. Each layout makes
 * a QuestPreviewHolder, lets the parts store their elements in its fields through Out, and
 * attaches it to the finished card. The buttons get no action here; the holder receives them along
 * with the elements to fill or toggle.
 */
namespace Tallgrass.Content;

/// <summary>A quest's card, in two sizes.</summary>
internal static class QuestCards
{
    /// <summary>
    /// Shared by the footer, its skip button and the line of the locker, so that the lock's line is
    /// as high as the buttons it covers.
    /// </summary>
    private const float FooterHeight = 42;

    /// <summary>For the quest menu.</summary>
    public static RectTransform Tall()
    {
        var card = new QuestPreviewHolder { busyId = "quests_busy" };
        return Card(
                Portrait(card).High(210),
                Heading().FontSize(19).Wrapping().Out(out card.name),
                Paragraph().Grow().Out(out card.description),
                Row(Caption("quests_reward").Grow(), Price(20).Out(out card.reward)),
                Footer(card),
                Locker(card))
            .Wide(262).With(card);
    }

    /// <summary>For the home page.</summary>
    public static RectTransform Compact()
    {
        // Unlike the tall card, this one leaves the holder's description unset, so code that fills
        // a holder has to allow for that.
        var card = new QuestPreviewHolder { busyId = "quests_busy" };
        return Panel("Featured quest",
                Row(
                        Portrait(card).Sized(104, 84),
                        Column(Caption("hud_quest"), Label().Wrapping().Out(out card.name), Price(16).Out(out card.reward))
                            .Gap(Space.Tiny).Grow())
                    .Gap(Space.Medium),
                Footer(card),
                Locker(card))
            .Pad(Space.Medium).With(card);
    }

    /// <summary>
    /// The smite, grab and trap icons lie on the same spot, so no more than one of them should show
    /// at a time. The check mark has the opposite corner and can join any of them.
    /// </summary>
    private static RectTransform Portrait(QuestPreviewHolder card) => Element("Portrait",
            Picture().Cover(Space.Small).Out(out card.icon),
            Icon(Icons.Target, 18).At(Anchor.TopLeft, 6, 6).Out(out card.smiteImage),
            Icon(Icons.Unload, 18).At(Anchor.TopLeft, 6, 6).Out(out card.grabImage),
            Icon(Icons.Trap, 18).At(Anchor.TopLeft, 6, 6).Out(out card.trapImage),
            Icon(Icons.Check, 30, Ink.Good).At(Anchor.TopRight, 6, 6).Out(out card.completeImage))
        .Backdrop();

    /// <summary>
    /// Start, progress and claim each cover the whole footer, so they are alternatives: a quest's
    /// state should leave one of them visible. Start and claim are each stored in two fields of the
    /// holder, which lead to the same element.
    /// </summary>
    private static RectTransform Footer(QuestPreviewHolder card) => Element("Footer",
            Button("quests_start", null, Icons.Play).Out(out card.startButton).Out(out card.main).Cover(),
            Row(
                    Figure(22).In(Ink.Accent).Centred().Grow().Out(out card.progressText),
                    Button("quests_skip", null, Icons.Video).Pad(Space.Medium, 0).High(FooterHeight).PaidByCard()
                        .Out(out card.skipButton))
                .Named("Progress").Out(out card.progress).Cover(),
            Button("quests_claim", null, Icons.Coins).Primary().Out(out card.successButton).Out(out card.success).Cover())
        .High(FooterHeight);

    /// <summary>
    /// Comes last in both cards so that it lies over everything else; at half opacity the quest
    /// beneath can still be made out.
    /// </summary>
    private static RectTransform Locker(QuestPreviewHolder card) => Layer("Locked",
            Row(Icon(Icons.Lock, 20, Ink.Muted), Figure(16).Out(out card.available)).High(FooterHeight)
                .At(Anchor.Bottom, 0, Space.Medium))
        .On(Fill.Veil).In(Theme.Of(Fill.Panel) with { A = 0.5f }).Out(out card.locker);
}
