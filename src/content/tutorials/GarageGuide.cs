using static Tallgrass.Content.GuideCards;

namespace Tallgrass.Content;

/// <summary>The garage's tutorials: a tour that ends at the offer of the first hunt, and a word on coming home from it.</summary>
internal static class GarageGuide
{
    private const int Order = 50, Stops = 4;

    /// <summary>From a side of the screen to a card that stands beside the home page's buttons.</summary>
    private const float BesideMenu = 280, BesideHunt = 354;

    /// <param name="purse">The balance in the top right corner, which the cards in the top bar keep clear of.</param>
    public static void Declare(RectTransform home, Menus menus, RectTransform purse)
    {
        var screen = Overlay(Order, out var veil);
        var hunt = home.Part("Hunt")
            .With(new Understated { surface = (int)Fill.Panel, ink = (int)Ink.Plain, inkOnAmber = (int)Ink.OnAccent });
        home.Holding(Offer(hunt));
        home.With(
            new TutorialCue { tutorial = Tour(screen, veil, home, menus, purse) },
            new TutorialCue { tutorial = Homecoming(screen, home) });
    }

    /// <param name="hunt">While the lesson is offered, it is the one amber action and the way out to a hunt looks plain.</param>
    private static RectTransform Offer(RectTransform hunt)
    {
        var launcher = new InGameTutorialController { prefsTag = TutorialFlags.Hunt };
        var card = Panel("Lesson",
                Row(Icon(Icons.Book, 24, Ink.Accent), Heading("lesson_title").FontSize(18).Grow(),
                    Price(16).Saying($"{HuntLesson.Reward}")),
                Paragraph("lesson_offer").FontSize(14),
                Button("lesson_start", SetOut, Icons.Play).Primary())
            .Gap(Space.Small).Pad(Space.Large).Wide(310).At(Anchor.TopRight, Space.Margin, Pages.TopBar);
        launcher.onTutorialObjectActive.Bind(card.Object.SetActive);
        launcher.onTutorialObjectActive.Bind(hunt.Require<Understated>().Set);
        return Layer("Offer", card).With(launcher);

        void SetOut()
        {
            SceneTransaction.Instance.Put(Ground.ChoiceKey, Ground.Valley);
            launcher.StartTutorial();
        }
    }

    private static TutorialController Tour(RectTransform screen, Image veil, RectTransform home, Menus menus, RectTransform purse)
    {
        var tour = new SceneObject("Tour").Add(new TutorialController { prefsTag = TutorialFlags.Garage });
        var dim = veil.color;
        var welcome = Popup("tour_welcome", Icons.Antlers, Row(Skip(), Onward("tour_begin", tour.CompleteStage).Grow()));
        tour.stages =
        [
            new(null, welcome.Wide(460).At(Anchor.Centre)),
            .. Visit(1, "guns", Icons.Rifle, menus.Guns),
            .. Visit(2, "cars", Icons.Car, menus.Cars),
            .. Visit(3, "quests", Icons.Quest, menus.Quests),
            Step(4, "tour_lesson", Icons.Target, home.Part("lesson_start"), new(Anchor.TopRight, BesideHunt, Pages.TopBar)),
        ];
        screen.Holding(tour.stages.Select(stage => stage.stageUI));
        return tour;

        // The way in, and then the way back from a page that is hardly dimmed, since it is there to be seen: its card lies in
        // the top bar, over none of the page's lists.
        TutorialController.Stage[] Visit(int stop, string page, Sprite icon, Menu menu)
        {
            Spot beside = new(Anchor.BottomLeft, BesideMenu, 230 - stop * 60);
            var there = Step(stop, $"tour_{page}", icon, home.Part($"garage_{page}"), beside);
            var button = menu.Root.Part("Back");
            var back = new TutorialController.Stage(button,
                Banner($"tour_{page}_page", icon, menu.Root.Part($"garage_{page} text"), purse, Asks(stop, button, 28, 13)));
            back.stageUI?.WhileActive(shown => veil.color = shown ? dim with { A = 0.15f } : dim);
            return [there, back];
        }

        TutorialController.Stage Step(int stop, string id, Sprite icon, RectTransform button, Spot spot) =>
            new(button, Popup(id, icon, Asks(stop, button, 32, 14)).At(spot.Anchor, spot.X, spot.Y));

        IEnumerable<RectTransform> Asks(int stop, RectTransform button, float skipHeight, float fontSize) =>
        [
            Invitation(Icons.MouseLeft, "tour_click", fontSize).Holding(KeyCap(Key.Enter)).ForMouse()
                .Clickable(Pages.Both(button.Require<Button>().onClick.Raise, tour.CompleteStage)).OnKey(Key.Enter),
            Invitation(Icons.Finger, "tour_tap", fontSize).ForTouch(),
            Row(Dots(stop, Stops), Spacer(), Skip(stop == Stops ? "tour_later" : "tour_skip").High(skipHeight).FontSize(13)),
        ];

        static RectTransform Invitation(Sprite icon, string id, float fontSize) =>
            Row(Icon(icon, 20, Ink.Accent), Label(id).FontSize(fontSize).Wrapping().In(Ink.Accent).Grow());

        RectTransform Skip(string id = "tour_skip") => Button(id, tour.Skip);
    }

    private static TutorialBehaviour Homecoming(RectTransform screen, RectTransform home)
    {
        var tutorial = new SceneObject("Homecoming").Add(new TutorialBehaviour
        {
            prefsTag = TutorialFlags.Homecoming, depended = true, dependedTutorialId = TutorialFlags.Hunt,
        });
        var stage = tutorial.Object.Child("Next hunt").Add(new TutorialStageGUI
        {
            highlightUI = home.Part("Hunt").With(new TutorialButton()), hideCanvasOnComplete = true,
        });
        stage.popupUI = Popup("tour_home", Icons.Trophy,
                Advice(Icons.Rifle, "tour_home_shop"),
                Advice(Icons.Quest, "tour_home_quest"),
                Advice(Icons.Target, "tour_home_hunt"),
                Onward("guide_got_it", stage.Complete).AsBackButton())
            .Wide(440).At(Anchor.BottomRight, BesideHunt, Space.Margin);
        screen.Holding(stage.popupUI);
        return tutorial;

        static RectTransform Advice(Sprite icon, string id) =>
            Row(Icon(icon, 24, Ink.Accent), Label(id).FontSize(15).Wrapping().Grow())
                .Gap(Space.Medium).Pad(Space.Medium, Space.Small).On(Fill.Card);
    }
}
