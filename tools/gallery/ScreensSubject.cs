/*
 * Photographs the game's screens once per language, handing each picture to a shared ScreenSheets.
 * Draw sets the language, lets the service, garage and tutorial classes take their pictures, then
 * runs the hunt and the range itself. The hunt is started once per language and walked through the
 * entries of Steps in order, each acting on the state that the one before it left behind. Time
 * passes only when the gallery is told to advance, so the waits decide what a picture shows.
 */
namespace Tallgrass.Tools;

/// <summary>The screens of the garage, those of a hunt by mouse and by touch, and those of the range.</summary>
public sealed class ScreensSubject : ISubject
{
    /// <summary>
    /// The order matters, because nothing resets the hunt between entries. "trap" ends the drowning
    /// that "busy" began, "driving" first closes what "pause" and "settings" opened, "tilt" to
    /// "steering" need the player in the car, and "death" comes last. A new entry has to leave the
    /// game in a state that its successor can start from.
    /// </summary>
    private static readonly (string Name, Action<Gallery> Reach)[] Steps =
    [
        ("on-foot", _ => { }),
        ("touch", Touch),
        ("scope", gallery => Press(gallery, Key.MouseRight)),
        ("busy", BeBusy),
        ("trap", SetTrapWithQuestDone),
        ("map", gallery => Press(gallery, Key.M)),
        ("tally", gallery => Press(gallery, Key.M, Key.Tab)),
        ("pause", gallery => Press(gallery, Key.Tab, Key.Escape)),
        ("settings", _ => Scene.Require<FPSGUISettings>().ShowSettings()),
        ("driving", GetIn),
        ("tilt", Touch),
        ("buttons", _ => Scene.Require<CarGUISettings>().ApplySettings(1)),
        ("wheel", _ => Scene.Require<CarGUISettings>().ApplySettings(2)),
        ("steering", _ => Scene.Require<CarGUISettings>().ShowSettings()),
        ("death", Die),
    ];

    public string Name => "screens";

    public void Draw(Gallery gallery)
    {
        using var sheets = new ScreenSheets(gallery);
        foreach (var language in sheets.Languages)
        {
            gallery.Language = language;
            ServiceScreens.Draw(gallery, sheets);
            GarageScreens.Draw(gallery, sheets);
            TutorialScreens.Draw(gallery, sheets);
            DrawHunt(gallery, sheets);
            DrawRange(gallery, sheets);
        }
        // Goes back to the first language, so whatever is drawn afterwards does not inherit the
        // last one of the loop.
        gallery.Language = sheets.Languages[0];
    }

    private static void DrawHunt(Gallery gallery, ScreenSheets sheets)
    {
        // The profile is filled in before the services and the hunt are declared, so anything that
        // reads traps, gun or quest while it is being built finds these values.
        gallery.Run(HuntScene.Definition with
        {
            Declare = () =>
            {
                (PlayerInfo.TrapsCount, PlayerInfo.CurrentGun) = (2, "marksman");
                PlayerInfo.ActiveQuest = Quests.Instance?.quests[0].id;
                StartScene.Services();
                HuntScene.Definition.Declare();
            },
        });
        foreach (var (name, reach) in Steps)
        {
            reach(gallery);
            gallery.Seconds(0.4f);
            sheets.Take(name);
        }
    }

    private static void DrawRange(Gallery gallery, ScreenSheets sheets)
    {
        // Adding the delegates makes one that calls both in turn, services first and then the
        // range.
        gallery.Run(RangeScene.Definition with { Declare = StartScene.Services + RangeScene.Definition.Declare });
        gallery.Seconds(1);
        // As in the hunt, the second picture builds on the first: Escape is pressed without
        // undoing the scope.
        foreach (var (name, key) in new[] { ("scope", Key.MouseRight), ("pause", Key.Escape) })
        {
            Press(gallery, key);
            sheets.Take($"range-{name}");
        }
    }

    private static void Press(Gallery gallery, params Key[] keys)
    {
        foreach (var key in keys)
        {
            // Down and up are sent with no time between them, so this is a tap and not a hold. The
            // wait follows every key, so two keys take 0.6 seconds.
            Input.Send(InputEvent.Key(key, down: true));
            Input.Send(InputEvent.Key(key, down: false));
            gallery.Seconds(0.3f);
        }
    }

    private static void Touch(Gallery gallery)
    {
        gallery.Seconds(6);
        Hands.Finger(0, Device.ScreenSize / 2);
        Hands.Finger(0, Device.ScreenSize / 2, down: false);
    }

    /// <summary>All that can come up on foot, at once.</summary>
    private static void BeBusy(Gallery gallery)
    {
        Hunter.Gun.PutAway();
        // Without an animal in the scene its two effects are left out and the rest still come up.
        if (Scene.Find<Animal>() is { } animal)
        {
            GlobalEvents.Instance?.focusedObjects.Add(animal);
            GlobalEvents.OnAnimalPickedUp(animal);
        }
        Scene.Require<GameUIHolder>().HighlightTonnageGUI();
        Scene.Require<UnloadPlace>().SetHighlited(true);
        Scene.Require<HuntMessages>().Say("hud_no_ammo");
        Scene.Require<DrowningController>().SetDrowning(true);
        gallery.Seconds(0.3f);
        // The hit comes last, after the other effects have had 0.3 seconds, so the picture is
        // taken just 0.4 seconds after it.
        GlobalEvents.OnPlayerHit(null, 45);
    }

    private static void SetTrapWithQuestDone(Gallery gallery)
    {
        Scene.Require<DrowningController>().SetDrowning(false);
        gallery.Seconds(6);
        var tracker = Scene.Require<QuestController>();
        // Counts until the active quest is fulfilled, and ends at once if there is none. It relies
        // on ApplyCount bringing the quest nearer to its goal.
        while (Quests.Active is { Fulfilled: false } quest)
            quest.ApplyCount();
        // Switched off and on only after the counting, so the tracker becomes active with the
        // quest already fulfilled.
        tracker.Object.Deactivate();
        tracker.Object.Activate();
        Press(gallery, Key.L, Key.T);
        gallery.Seconds(0.5f);
    }

    private static void GetIn(Gallery gallery)
    {
        Press(gallery, Key.Escape, Key.Escape);
        // The offset is in the car's own space, so the player lands 2.5 to its side whichever way
        // the car faces.
        Hunter.Player.Transform.Position = Driver.Car.Transform.ToWorld(new(-2.5f, 0.5f, 0));
        gallery.Seconds(0.3f);
        Press(gallery, Key.C);
        // Held by hand, since Press would release the key before any time had passed.
        Hands.Set(Key.W, true);
        gallery.Seconds(4);
        Hands.Set(Key.W, false);
    }

    private static void Die(Gallery gallery)
    {
        Press(gallery, Key.Escape, Key.C);
        GlobalEvents.OnPlayerHit(null, 500);
        gallery.Seconds(2);
    }
}
