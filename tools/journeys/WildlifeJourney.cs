/*
 * Plays two hunts with one profile, the first for a bird, the second on the plains. Between them
 * the garage starts a quest, since FindTheQuestOnTheMap needs it to tell wanted animals from
 * others. Stampede and WatchTheLions then find their own animals, the latter with longer frames
 * because it may wait minutes.
 */
namespace Tallgrass.Tools;

/// <summary>
/// Shoots a bird from the sky and sees its flock recover; on the plains, finds a quest's animals on the map, stampedes a herd
/// and watches lions hunt.
/// </summary>
public sealed class WildlifeJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(() =>
        {
            Profiles.Veteran();
            PlayerInfo.CurrentGun = "fowler";
        });
        SetOut();
        var bird = Nearest(Animal.AnimalType.SPARROW);
        // Found while the bird still lives, to be asked afterwards how many it has.
        var flock = bird.GetAbove<AnimalSpawner>()!;
        Game.Expect(Hunter.TryKill(bird, range: 20, mostShots: 30), "to hit a bird");
        Game.WaitUntil(() => bird.Transform.Position.Y < Ground.HeightAt(bird.Transform.Position.XZ) + 0.5f,
            "the bird to fall", 10);
        Catch(bird);
        Game.Step("a bird in the bag");
        // Each try calls UpdateActive and compares its count. The limit is three population
        // periods, so 60 seconds for one of 20.
        Game.WaitUntil(() => flock.UpdateActive() == flock.maxSceneCount,
            "the flock to recover", flock.updatePopulationSeconds * 3);
        GoHome();

        Hands.Click("garage_quests");
        Hands.Click("Quest quest_fleet_foot/quests_start");
        Hands.Click("Back");
        SetOut(Ground.Plains);
        FindTheQuestOnTheMap();
        Stampede();
        WatchTheLions();
    }

    private void FindTheQuestOnTheMap()
    {
        Hands.Press(Key.M);
        Game.Seconds(0.5f);
        foreach (var icon in Scene.FindAll<AnimalMapProjector>())
        {
            var animal = icon.Require<Animal>();
            bool wanted = animal.animalType is Animal.AnimalType.Gazelle or Animal.AnimalType.Zebra;
            // Wounded animals are passed over; only those in full health are held to these two
            // colours.
            if (animal.currentHealth == animal.maxHealth)
                Game.ExpectEqual((wanted ? icon.questTargetColor : icon.color).At(1), icon.image?.color, animal.Name);
        }
        Game.Step("the quest's animals on the map");
        Hands.Press(Key.Escape);
        Game.WaitUntil(() => !Modal.AnyOpen, "the map to close");
    }

    private void Stampede()
    {
        var zebra = (HerdAnimal)Nearest(Animal.AnimalType.Zebra);
        Game.Expect(Hunter.TryStalk(zebra, range: 45), "to get near the zebras");
        Hunter.LookAt(zebra.Transform.Position);
        Game.Step("zebras");
        // The members are gathered before the shot, so those that flee are still checked, and one
        // killed by it counts as done.
        var herd = zebra.animalZone!.AllBelow<HerdAnimal>();
        Hands.Use(Key.MouseLeft);
        Game.WaitUntil(() => herd.TrueForAll(member => member.IsDead || member.Stage == Animal.AnimalStage.ESCAPE),
            "a shot to stampede the herd");
        Game.Seconds(1);
        Game.Step("stampede");
    }

    private void WatchTheLions()
    {
        Approach(Nearest(Animal.AnimalType.Lion).animalZone!, within: 120);
        Game.FrameTime = 0.05f;
        Game.WaitUntil(() => Feeding() != null, "a lion to pull its prey down", 300);
        // No frame passes between the two calls, so lion and prey belong together. The prey is
        // kept because Feeding no longer leads to it once it is eaten.
        var (lion, prey) = (Feeding()!, Feeding()!.attackEntity!);
        Hunter.LookAt(lion.Transform.Position);
        Game.Step("a lion at its kill");
        Game.WaitUntil(() => prey.IsDestroyed, "the prey to be eaten", 30);

        // A lion counts only while it is eating and its target is an animal, not the player.
        static Animal? Feeding() => Hunter.Nearest(animal => animal is
        {
            animalType: Animal.AnimalType.Lion, Stage: Animal.AnimalStage.EATING, attackEntity: AnimalAttackEntity,
        });
    }
}
