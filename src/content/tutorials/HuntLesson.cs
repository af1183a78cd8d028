using static Tallgrass.Content.GuideCards;

namespace Tallgrass.Content;

/// <summary>The tutorial of the first hunt, stage by stage: from the first step to the first sale.</summary>
internal sealed class HuntLesson
{
    public const int Reward = 1000;

    private const int Errands = 7;

    private readonly SceneObject root = new("Lesson");
    private readonly RectTransform popups = Overlay(HuntOrder.Guide, out _);
    private readonly HuntScreens hud;
    private readonly LessonField meadow;
    private int errand;

    private HuntLesson(Ground ground, HuntScreens hud, UnloadBay bay, SceneObject wild)
    {
        (this.hud, meadow) = (hud, new(ground));
        root.Add(new InGameTutorial
        {
            prefsTag = TutorialFlags.Hunt, runOnStart = true, mainObjects = wild, tutorialObjects = meadow.Root, moneyReward = Reward,
        });

        // Its question would come in the middle of the lesson; the pause still leads to it.
        hud.Driving.Settings.showOnStart = false;
        hud.Shared.Notices.Part("Keys hint").Inactive();
        Walk();
        ShowHud();
        Shoot();
        Fetch();
        SetTrap();
        Drive(bay);
        Sell(bay);
    }

    private RectTransform OnFoot => hud.OnFoot.Root;

    public static void Declare(Ground ground, HuntScreens hud, UnloadBay bay, SceneObject wild) => _ = new HuntLesson(ground, hud, bay, wild);

    private static RectTransform Keys(string id, params IEnumerable<RectTransform> keys) => Row([.. keys, Caption(id).In(Ink.Plain)]).Gap(Space.Tiny + 1);

    private static RectTransform Wasd(string id) => Keys(id, "WASD".Select(key => KeyCap($"{key}")));

    private static RectTransform Touch(string id, Sprite icon) => Row(Icon(icon, 20, Ink.Accent), Caption(id).In(Ink.Plain)).Gap(6);

    private static RectTransform[] Hints(RectTransform[] keys, RectTransform[] touches) =>
        [Row(keys).Gap(Space.Wide).High(24).ForMouse(), Row(touches).Gap(Space.Wide).High(24).ForTouch()];

    private void Walk()
    {
        var walk = Stage("Walk", new TutorialStagePlayerMove { target = meadow.Flag, textId = "lesson_flag", distanceTreshold = 5, markerHeight = 0.4f });
        Assign("lesson_walk", Icons.Flag, [walk], OnFoot.Part("Stick"),
            [Wasd("keys_move"), Keys("lesson_look", Icon(Icons.Mouse))],
            [Touch("lesson_stick", Icons.Dot), Touch("lesson_drag", Icons.Finger)]);
    }

    private void ShowHud()
    {
        Explain("lesson_gun", Icons.Ammo, OnFoot.Part("Gun"), new(Anchor.BottomRight, Space.Margin, 126),
                Hints([Keys("keys_reload", KeyCap(Key.R))], [Touch("lesson_tap_gun", Icons.Finger)]), more: true)
            .events.activate.Bind(meadow.Deer.Object.Activate);
        Explain("lesson_map", Icons.Map, hud.Map.Minimap.Part("Frame"), new(Anchor.TopRight, 216, 84),
            Hints([Keys("lesson_open_map", KeyCap(Key.M))], [Touch("lesson_tap_map", Icons.Finger)]));
    }

    private void Shoot()
    {
        var kill = new TutorialStageAnimal { target = meadow.Deer, targetTextId = "species_Deer", markerHeight = 2.8f };
        Assign("lesson_shoot", Icons.Target, [Stage("Shoot", kill, StageGoal.State.AnimalDead)], OnFoot.Part("Fire"),
            [Keys("keys_zoom", KeyCap(Key.MouseRight)), Keys("keys_fire", KeyCap(Key.MouseLeft))],
            [Touch("keys_zoom", Icons.Zoom), Touch("keys_fire", Icons.Target)]);
    }

    private void Fetch()
    {
        var reach = new TutorialStageMoveToInteractive { target = meadow.Deer.Transform, textId = "species_Deer", markerHeight = 1 };
        var take = new TutorialStageAnimal { target = meadow.Deer, kill = false, grab = true, targetTextId = "species_Deer", markerHeight = 1 };
        Assign("lesson_fetch", Icons.Hand,
            [Stage("Reach", reach, StageGoal.State.AnimalTaken), Stage("Take", take, StageGoal.State.AnimalTaken)], OnFoot.Part("Catch"),
            [Keys("lesson_pick_up", KeyCap(Key.F))], [Touch("lesson_pick_up", Icons.Hand)]);
    }

    private void SetTrap()
    {
        var set = Stage("Trap", new TutorialStage { events = { complete = { meadow.Hares.Activate } } }, StageGoal.State.TrapsUsed);
        Assign("lesson_trap", Icons.Trap, [set], OnFoot.Part("Trap"), [Keys("keys_trap", KeyCap(Key.T))], [Touch("keys_trap", Icons.Trap)]);
        Explain("lesson_load", Icons.Weight, hud.Shared.Root.Part("Purse"), new(Anchor.TopLeft, Space.Margin, 134), []);
    }

    private void Drive(UnloadBay bay)
    {
        var approach = Stage("Approach", new TutorialStagePlayerMoveToCar { textId = "lesson_your_car", markerHeight = 2.6f }, StageGoal.State.PlayerInCar);
        var getIn = Stage("Get in", new TutorialStagePlayerInCar { textId = "lesson_your_car", markerHeight = 2.6f }, StageGoal.State.PlayerInCar);
        Assign("lesson_car", Icons.Car, [approach, getIn], OnFoot.Part("Enter"),
            [Keys("hud_get_in", KeyCap(Key.C))], [Touch("hud_get_in", Icons.Car)], reminds: false);

        var drive = new TutorialStageCarMove { target = bay.Transform, textId = "lesson_camp", distanceTreshold = bay.radius, markerHeight = 2.5f };
        Assign("lesson_drive", Icons.Wheel, [Stage("Drive", drive)], hud.Driving.Root.Part("Gas"),
            [Wasd("keys_drive"), Keys("keys_handbrake", KeyCap(Key.Space))],
            [Touch("lesson_steer", Icons.Sides), Touch("lesson_pedals", Icons.Up)], driving: true);
    }

    private void Sell(UnloadBay bay)
    {
        var place = bay.AllBelow<UnloadPlace>(includeInactive: true)[0];
        var unload = new TutorialStage { events = { activate = { () => place.SetHighlited(true) }, complete = { () => place.SetHighlited(false) } } };
        Assign("lesson_sell", Icons.Unload, [Stage("Unload", unload, StageGoal.State.TrunkEmpty)], hud.Shared.Root.Part("Unload"),
            [Keys("hud_unload", KeyCap(Key.F))], [Touch("hud_unload", Icons.Unload)], reminds: false);

        var purse = Row(Caption("lesson_reward").Grow(), Price(26).Saying($"{Reward}")).Pad(Space.Large, Space.Medium).On(Fill.Card);
        Popup("Farewell", null, GuideCards.Popup("lesson_done", Icons.Trophy, purse, Onward("lesson_collect"))
            .Wide(440).At(Anchor.Centre).Sounding(() => InterfaceSounds.Achievement), more: true);
    }

    private T Stage<T>(string name, T stage, StageGoal.State? goal = null) where T : TutorialStage
    {
        root.Child(name).Add(stage);
        if (goal is { } state)
            stage.Object.Add(new StageGoal { state = state, animal = meadow.Deer });
        return stage;
    }

    /// <summary>Shows an errand's card, and rings its control, from the first of its stages to the last.</summary>
    /// <param name="driving">It is done at the wheel.</param>
    /// <param name="reminds">It tells a player on the wrong side of the car's door to get out, or in.</param>
    private void Assign(
        string id, Sprite icon, TutorialStage[] stages, RectTransform control, RectTransform[] keys, RectTransform[] touches,
        bool driving = false, bool reminds = true)
    {
        var card = Errand(id, icon, Dots(++errand, Errands), [.. Hints(keys, touches), reminds ? Reminder(driving) : null]);
        hud.Shared.Notices.Holding(card.WhileActive(Ring(control).Inactive().Object.SetActive));
        stages[0].events.activate.Bind(card.Object.Activate);
        stages[^1].events.complete.Bind(card.Object.Deactivate);
    }

    private RectTransform Reminder(bool driving)
    {
        var line = Row(Label(driving ? "lesson_get_in" : "lesson_get_out").FontSize(14).In(Ink.Accent), KeyCap(Key.C));
        hud.Driving.Root.WhileActive(atWheel => line.hidden = atWheel == driving);
        return line;
    }

    private TutorialStageGUI Explain(string id, Sprite icon, RectTransform highlight, Spot spot, RectTransform[] hints, bool more = false) =>
        Popup(id, highlight, GuideCards.Popup(id, icon, [.. hints, Onward(more ? "guide_next" : "guide_got_it")]).At(spot.Anchor, spot.X, spot.Y), more);

    /// <param name="more">The screen stays dimmed for what follows.</param>
    private TutorialStageGUI Popup(string name, RectTransform? highlight, RectTransform card, bool more)
    {
        popups.Holding(card);
        return Stage(name, new TutorialStageGUI
        {
            highlightUI = highlight, popupUI = card, completeButtonInPopup = true, hideCanvasOnComplete = !more, stopPlayer = true, stopCar = true,
        });
    }
}
