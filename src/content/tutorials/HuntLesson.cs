/*
 * Builds the lesson of the first hunt as a run of cards and stages, all put on one script. Declare
 * is the way in: it makes the field and the tutorial object, silences two other hints, then calls
 * one method for each part of the lesson in the order of play. Those methods share the field's
 * deer and hares, which start inactive and are woken by stage events, so a step that needs an
 * animal must come after the one that wakes it. Screen elements are found by name, and a name that
 * is missing throws during the declaration.
 */
using static Tallgrass.Content.GuideCards;
using static Tallgrass.Content.LessonScript;
using static Tallgrass.Progression.StageGoal.State;

namespace Tallgrass.Content;

/// <summary>The tutorial of the first hunt, from the first step to the first sale.</summary>
internal sealed class HuntLesson
{
    /// <summary>
    /// One figure feeds the tutorial's payment setting, the price on the garage's offer and the
    /// price on the last card, so the three agree.
    /// </summary>
    public const int Reward = 1000;

    private readonly HuntScreens hud;
    private readonly LessonField meadow;
    private readonly LessonScript script;

    /// <summary>
    /// The count of errands matches the Assign calls made by the methods below, one each in Walk,
    /// Shoot, Fetch, SetTrap, GetIn, Drive and Sell; change it when adding or removing one.
    /// </summary>
    private HuntLesson(HuntScreens hud, LessonField meadow, SceneObject tutorial) =>
        (this.hud, this.meadow, script) = (hud, meadow, new(tutorial, hud, errands: 7));

    /// <summary>
    /// Each read makes a new object, because hints are added in place to its two lines; a shared
    /// one would carry one card's hints onto the next.
    /// </summary>
    private static ControlHints Hints => new();

    public static void Declare(Ground ground, HuntScreens hud, UnloadBay bay, SceneObject wild)
    {
        var meadow = new LessonField(ground);
        var tutorial = new SceneObject("Lesson").Add(new InGameTutorial
        {
            prefsTag = TutorialFlags.Hunt, runOnStart = true, moneyReward = Reward,
            mainObjects = wild, tutorialObjects = meadow.Root,
        });

        // Both would talk over the lesson. The pause still has the keys, and the choice of steering.
        hud.Driving.Settings.showOnStart = false;
        hud.Shared.Notices.Part("Keys hint").Inactive();

        var lesson = new HuntLesson(hud, meadow, tutorial.Object);
        lesson.Walk();
        lesson.ShowHud();
        lesson.Shoot();
        lesson.Fetch();
        lesson.SetTrap();
        lesson.GetIn();
        lesson.Drive(bay);
        lesson.Sell(bay);
    }

    /// <summary>
    /// The hunter arrives at (513, 364) and the flag is at (506, 382), about 19.3 away, so the
    /// threshold of 5 is not met at the start.
    /// </summary>
    private void Walk() => script.Assign("lesson_walk", Icons.Flag, Place.OnFoot, hud.OnFoot.Root.Part("Stick"),
        Hints.Steering("keys_move").Keys("lesson_look", Icon(Icons.Mouse))
            .Touch("lesson_stick", Icons.Dot).Touch("lesson_drag", Icons.Finger),
        script.Stage("Walk", new TutorialStagePlayerMove { target = meadow.Flag, textId = "lesson_flag", distanceTreshold = 5 }));

    /// <summary>The deer comes while the screen is dimmed, and in time to be on the copy of the map.</summary>
    private void ShowHud()
    {
        var reloading = Hints.Key("keys_reload", Key.R).Touch("lesson_tap_gun", Icons.Finger);
        var gun = Popup("lesson_gun", Icons.Ammo, [.. reloading.Lines, Onward("guide_next")]);
        script.Explain(gun.At(Anchor.BottomRight, Space.Margin, 126), hud.OnFoot.Root.Part("Gun"))
            .events.activate.Bind(meadow.Deer.Object.Activate);

        var opening = Hints.Key("lesson_open_map", Key.M).Touch("lesson_tap_map", Icons.Finger);
        var map = Popup("lesson_map", Icons.Map, [.. opening.Lines, Onward("guide_got_it")]);
        script.Explain(map.At(Anchor.TopRight, 216, 84), hud.Map.Minimap.Part("Frame"));
    }

    private void Shoot()
    {
        var kill = new TutorialStageAnimal { target = meadow.Deer, targetTextId = "species_Deer", markerHeight = 2.6f };
        script.Assign("lesson_shoot", Icons.Target, Place.OnFoot, hud.OnFoot.Root.Part("Fire"),
            Hints.Both("keys_zoom", Key.MouseRight, Icons.Zoom).Both("keys_fire", Key.MouseLeft, Icons.Target),
            script.Stage("Shoot", kill, AnimalDead, meadow.Deer));
    }

    private void Fetch()
    {
        var deer = meadow.Deer;
        var reach = new TutorialStageMoveToInteractive { target = deer.Transform, textId = "species_Deer" };
        var take = new TutorialStageAnimal { target = deer, kill = false, grab = true, targetTextId = "species_Deer" };
        // Reaching and taking share the goal AnimalTaken for the same deer that Shoot had killed.
        script.Assign("lesson_fetch", Icons.Hand, Place.OnFoot, hud.OnFoot.Root.Part("Catch"),
            Hints.Both("lesson_pick_up", Key.F, Icons.Hand),
            script.Stage("Reach", reach, AnimalTaken, deer), script.Stage("Take", take, AnimalTaken, deer));
    }

    private void SetTrap()
    {
        script.Assign("lesson_trap", Icons.Trap, Place.OnFoot, hud.OnFoot.Root.Part("Trap"),
            Hints.Both("keys_trap", Key.T, Icons.Trap),
            script.Stage("Trap", new TutorialStage { events = { complete = { meadow.Hares.Activate } } }, TrapsUsed));

        var load = Popup("lesson_load", Icons.Weight, Onward("guide_got_it"));
        script.Explain(load.At(Anchor.TopLeft, Space.Margin, 146), hud.Shared.Root.Part("Load"));
    }

    private void GetIn() => script.Assign("lesson_car", Icons.Car, Place.Anywhere, hud.OnFoot.Root.Part("Enter"),
        Hints.Both("hud_get_in", Key.C, Icons.Car),
        script.Stage("Approach", new TutorialStagePlayerMoveToCar { textId = "lesson_your_car", markerHeight = 2 }, PlayerInCar),
        script.Stage("Get in", new TutorialStagePlayerInCar { textId = "lesson_your_car", markerHeight = 2 }, PlayerInCar));

    private void Drive(UnloadBay bay)
    {
        // The threshold is the bay's own radius, so resizing the bay moves the end of the drive
        // with it.
        var drive = new TutorialStageCarMove { target = bay.Transform, textId = "lesson_camp", distanceTreshold = bay.radius };
        script.Assign("lesson_drive", Icons.Wheel, Place.AtWheel, hud.Driving.Root.Part("Gas"),
            Hints.Steering("keys_drive").Key("keys_handbrake", Key.Space)
                .Touch("lesson_steer", Icons.Sides).Touch("lesson_pedals", Icons.Up),
            script.Stage("Drive", drive));
    }

    private void Sell(UnloadBay bay)
    {
        // Needs at least one UnloadPlace below the bay, or the index throws; inactive ones count,
        // and only the first is lit.
        var sign = bay.AllBelow<UnloadPlace>(includeInactive: true)[0];
        // Made ahead of its Assign call so that its events can be bound: the sign lights when the
        // stage begins and goes dark when it completes.
        var unload = script.Stage("Unload", new TutorialStage(), TrunkEmpty);
        unload.events.activate.Bind(() => sign.SetHighlited(true));
        unload.events.complete.Bind(() => sign.SetHighlited(false));
        script.Assign("lesson_sell", Icons.Unload, Place.Anywhere, hud.Shared.Root.Part("Unload"),
            Hints.Both("hud_unload", Key.F, Icons.Unload), unload);

        var pay = Row(Caption("lesson_reward").Grow(), Price(26).Saying($"{Reward}")).Pad(Space.Large).On(Fill.Card);
        script.Explain(Popup("lesson_done", Icons.Trophy, pay, Onward("lesson_collect")).Wide(440).At(Anchor.Centre));
    }
}
