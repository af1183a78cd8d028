/*
 * Plays out pick-up, unloading, traps, the camp fire and a rare animal in the real valley, where
 * the scene's own objects are fetched by type instead of being built. Focus is the live list of
 * things within the player's reach; tests add to it directly in place of walking up to something.
 * Carcass supplies game of a chosen weight, and GlobalEvents.OnAnimalPickedUp puts it straight
 * into the trunk. Results are read from the trunk's weight, the purse, the buttons on screen and
 * the camera target at the unload place.
 */
namespace Tallgrass.Tests;

/// <summary>What the player picks up, finds and lights in the shipped valley.</summary>
public sealed class CatchTests : IDisposable
{
    private readonly TestRun run = ShippedHunt.On(Ground.Valley);

    private static List<InteractiveObject> Focus => Scene.Require<GlobalEvents>().focusedObjects;

    public void Dispose() => run.Dispose();

    /// <param name="inReach">In order: carcasses by their weight, and 0 for the camp fire.</param>
    /// <param name="chosen">The place in that order of the one thing that is acted on.</param>
    [Theory]
    [InlineData(0, false, 300)]
    [InlineData(null, true, 301)]
    [InlineData(1, true, 301, 0)]
    [InlineData(1, true, 301, 300, 10)]
    [InlineData(0, false, 0, 10)]
    public void With_room_for_300_a_press_takes_the_first_thing_that_fits(int? chosen, bool warned, params int[] inReach)
    {
        // Filling the trunk to 300 below the car's tonnage puts the limit between 300, which still
        // fits, and 301, which does not.
        int loaded = Scene.Require<CarSpawnPoint>().Tonnage - 300;
        GlobalEvents.OnAnimalPickedUp(Carcass(loaded));
        InteractiveObject fire = Scene.Require<CampFire>();
        var things = Array.ConvertAll(inReach, weight => weight > 0 ? Carcass(weight) : fire);
        Focus.AddRange(things);

        Scene.Require<GameController>().InteractWithFocusedObjects();

        // No index means that nothing is taken. For 301, 300, 10 the first is passed over with a
        // warning, the second is taken and the third stays in reach although it was never tried.
        var taken = chosen is { } index ? things[index] : null;
        Assert.Equal(things.Where(thing => thing != taken), Focus);
        Assert.Equal(Focus, things.Where(thing => thing.IsLive && thing.CanInteract()));
        // The fire weighs nothing, so the cast yields null and the load stays as it was.
        Assert.Equal(loaded + ((taken as Animal)?.weight ?? 0), Hunter.Trunk.TotalWeight);
        Assert.Equal(warned, Scene.Require<UnloadPlace>().Require<CameraTarget>().IsLive);
    }

    /// <summary>
    /// At the unload spot a press picks up what fits, and the next sells it with the rest; what does not fit is picked up
    /// after the sale. Unloading answers no finger while the key is the catch button's; the catch button, touched for what
    /// does not fit, says that the car is full.
    /// </summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(301, false)]
    public void By_the_unload_spot_a_press_does_the_one_thing_that_its_key_is_shown_for(int weight, bool fits)
    {
        int loaded = Scene.Require<CarSpawnPoint>().Tonnage - 300;
        GlobalEvents.OnAnimalPickedUp(Carcass(loaded));
        var bay = Scene.Require<UnloadBay>().Transform.Position;
        Driver.Car.Transform.Position = bay + new Vector3(0, 1, 0);
        Hunter.Player.Transform.Position = bay + new Vector3(4, 1, 0);
        var carcass = Carcass(weight);
        Focus.Add(carcass);
        run.Seconds(0.5f);
        var money = Scene.Require<PlayerMoney>();
        var (unload, take) = (Hands.Find("Unload")!, Hands.Find("Catch")!);
        var (purse, unloadKey, catchKey) = (money.Money, unload.RectTransform.Part("Key"), take.RectTransform.Part("Key"));
        // The key sits on the button that F will work: Catch while the carcass fits, Unload when
        // it does not.
        Assert.Equal((!fits, fits), (unloadKey.Object.IsActive, catchKey.Object.IsActive));
        Assert.Equal((!fits, true), (unload.interactable, take.interactable));

        // The finger goes to the button without the key. Unload ignores it and Catch answers with
        // the warning that the car is full; in both cases load and money stay the same.
        var other = fits ? unload : take;
        run.Finger(0, other.Middle);
        run.Finger(0, other.Middle, down: false);
        run.Frames(2);
        Assert.Equal((loaded, purse, !fits, !fits),
            (Hunter.Trunk.TotalWeight, money.Money, Scene.Require<UnloadPlace>().Require<CameraTarget>().IsLive,
                Hands.Reads(LangManager.Translate("hud_full_title"))));

        run.Press(Key.F);
        run.Frames(2);

        // With 100, the first F loads it and the second sells everything. With 301, the first F
        // sells the load and leaves the carcass in reach, and the second picks it up, so the trunk
        // ends at 301.
        Assert.Equal(fits ? loaded + weight : 0, Hunter.Trunk.TotalWeight);
        Assert.Equal(fits, money.Money == purse);
        Assert.Equal(!fits, Focus.Contains(carcass));
        Assert.True(fits ? unloadKey.Object.IsActive : catchKey.Object.IsActive);

        run.Press(Key.F);
        run.Frames(2);
        Assert.Equal(fits ? 0 : weight, Hunter.Trunk.TotalWeight);
        Assert.True(money.Money > purse);
    }

    [Theory]
    [InlineData(60, 100, false, true)]
    [InlineData(4, 100, false, false)]
    [InlineData(60, 0, false, false)]
    [InlineData(60, 100, true, false)]
    public void A_hunter_at_the_unload_spot_on_foot_is_told_to_bring_the_loaded_car_while_it_stands_elsewhere(
        float car, int load, bool atFire, bool told)
    {
        if (load > 0)
            GlobalEvents.OnAnimalPickedUp(Carcass(load));
        var bay = Scene.Require<UnloadBay>().Transform.Position;
        Driver.Car.Transform.Position = bay + new Vector3(car, 1, 0);
        var fire = Scene.Require<CampFire>().Transform.Position;
        // By the fire the hunter stands 1.5 from it, on the side facing the bay. Otherwise he is 3
        // from the bay, on the side away from the car.
        Hunter.Player.Transform.Position = atFire ? fire + (bay - fire).Normalized * 1.5f : bay + new Vector3(-3, 1, 0);
        run.Seconds(0.5f);

        // Two things are checked at once: the hint shows just for a loaded car standing far off,
        // and the Unload button exists whenever a loaded car is near, here at 4 and not at 60.
        Assert.Equal((told, load > 0 && car < 12), (Hands.Reads("Bring the car to the stand"), Hands.Find("Unload") != null));
    }

    [Fact]
    public void A_warning_that_interrupts_another_leaves_the_tonnage_bar_at_its_true_size()
    {
        var ui = Scene.Require<GameUIHolder>();
        ui.HighlightTonnageGUI();
        run.Seconds(0.8f);
        Assert.True(ui.tonnageSlider!.Transform.LocalScale.X > 1.1f);

        // The second warning begins while the bar is still enlarged. It must return to a scale of
        // one and not to the size it had when interrupted.
        ui.HighlightTonnageGUI();
        run.Seconds(ui.tonnagePopupTime + 0.1f);

        Assert.Equal(Vector3.One, ui.tonnageSlider.Transform.LocalScale);
    }

    [Fact]
    public void Getting_into_the_car_lowers_the_scope_and_leaves_what_was_in_reach_behind()
    {
        var (car, gun) = (Scene.Require<CarSpawnPoint>().Car!, Hunter.Gun);
        Hunter.Player.Transform.Position = car.Transform.Position + car.Transform.Right * 2.5f;
        Hunter.Player.Handdle!.AutoZoom();
        // The carcass is put in reach before boarding, so that the empty list at the end shows
        // that EnterCar cleared it.
        Focus.Add(Carcass(10));
        run.Frames(2);
        Assert.True(Hunter.Player.IsPlayerCarNear && gun.Zooming && gun.scope!.Object.IsActive);

        Scene.Require<GameController>().EnterCar();
        run.Frames(2);

        Assert.Equal((false, 0, false), (gun.Zooming, gun.currentZoom, gun.scope.Object.IsActive));
        Assert.Empty(Focus);
    }

    [Fact]
    public void The_traps_jaws_close_on_an_animal_and_open_when_it_is_set_again()
    {
        var trap = JawTrap.Template.Create(Hunter.Nearest(animal => animal.canBeLured)!.Transform.Position, Quaternion.Identity);
        var jaw = trap.Transform.Children[0];
        run.Seconds(0.2f);
        // Forward.Y near 1 means that the jaw stands upright, closed; near 0 it lies flat, open.
        // The trap is laid under an animal, so it closes at once, and Interact sets it again.
        Assert.True(jaw.Forward.Y > 0.95f);

        trap.Require<Trap>().Interact();
        run.Seconds(0.6f);
        Assert.InRange(jaw.Forward.Y, 0, 0.1f);
    }

    [Theory]
    [InlineData(Animal.AnimalType.Hare, true)]
    [InlineData(Animal.AnimalType.Fox, true)]
    [InlineData(Animal.AnimalType.Deer, false)]
    [InlineData(Animal.AnimalType.Boar, false)]
    public void What_the_bait_draws_the_jaws_hold_and_larger_game_walks_over_them(Animal.AnimalType species, bool held)
    {
        var animal = Hunter.Nearest(each => each.animalType == species)!;
        var trap = JawTrap.Template.Create(animal.Transform.Position, Quaternion.Identity).Require<Trap>();
        run.Seconds(0.2f);

        // One flag answers for all three: a species that can be lured springs the trap and dies,
        // and any other does neither.
        Assert.Equal((held, held, held), (animal.canBeLured, trap.IsActivated, animal.IsDead));
    }

    [Fact]
    public void A_hare_is_caught_as_it_steps_between_the_jaws_and_lies_in_them()
    {
        var hare = Hunter.Nearest(animal => animal.animalType == Animal.AnimalType.Hare)!;
        var start = hare.Transform.Position.XZ;
        var trap = JawTrap.Template.Create(Ground.Chosen.PointAt(start + new Vector2(3, 0)), Quaternion.Identity).Require<Trap>();

        // The hare is moved by hand, 0.04 a frame for at most 75 frames, so that the trap can
        // close at the first point where it notices the hare. The last check asks that this be
        // within 0.7 of its middle.
        for (float x = 0; x < 3 && !trap.IsActivated; x += 0.04f)
        {
            hare.Transform.Position = Ground.Chosen.PointAt(start + new Vector2(x, 0));
            run.Frames(1);
        }

        Assert.True(trap.IsActivated && hare.IsDead);
        Assert.InRange(hare.Transform.Position.XZ.DistanceTo(trap.Transform.Position.XZ), 0, 0.7f);
    }

    [Fact]
    public void The_fire_heals_a_point_a_second_whoever_stands_by_it_while_it_burns()
    {
        var (fire, player) = (Scene.Require<CampFire>(), Hunter.Player);
        var (away, beside) = (Hunter.Position, fire.Transform.Position);
        (fire.activeTime, player.health) = (12, 50);
        fire.Interact();

        // Each round spends 0.5 seconds at the old place and 2.5 at the new. Round two heals 2
        // points; the third point falls in the half second before leaving, in round three. Round
        // four adds 2 more, and by round five the 12 seconds of fire are over, so 55 stays.
        int[] healths = [.. new[] { away, beside, away, beside, beside }.Select(place =>
        {
            run.Seconds(0.5f);
            player.Transform.Position = place;
            run.Seconds(2.5f);
            return player.health;
        })];

        Assert.Equal([50, 52, 53, 55, 55], healths);
        Assert.True(fire.CanInteract());
    }

    [Fact]
    public void The_rare_creature_keeps_to_its_haunt_and_comes_no_more_once_it_was_brought_home()
    {
        var rare = Scene.Require<Yeti>();
        var creature = rare.yetiAnimal!;
        rare.spawnAlways = true;
        Assert.True(Appears());
        var haunt = creature.Transform.Position;
        // Starting to walk makes the creature choose a target, which must lie within 60 of where
        // it appeared.
        creature.ChangeStage(Animal.AnimalStage.WALK);
        Assert.InRange(haunt.XZ.DistanceTo(creature.targetPosition.XZ), 0, 60);

        // Bringing home some other animal must not end the appearances; just the creature itself
        // does, even with spawnAlways still set.
        GlobalEvents.OnAnimalPickedUp(Carcass(1));
        Assert.True(Appears());

        GlobalEvents.OnAnimalPickedUp(creature);
        Assert.Equal((false, 1), (Appears(), Preferences.GetInt("yeti_finded")));

        bool Appears()
        {
            // Switching the component off and on makes it decide afresh whether the creature is
            // there.
            rare.Enabled = false;
            rare.Enabled = true;
            return creature.IsLive;
        }
    }

    /// <summary>
    /// Turns the nearest animal of the valley into game by dealing it its full health in damage.
    /// The animal stays where it fell and is not in Focus until a test adds it.
    /// </summary>
    private static Animal Carcass(int weight)
    {
        var animal = Hunter.Nearest(_ => true)!;
        animal.weight = weight;
        animal.ApplyDamage(animal.maxHealth, Vector3.Zero);
        return animal;
    }
}
