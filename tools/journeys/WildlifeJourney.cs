namespace Tallgrass.Tools;

/// <summary>Shoots a bird from the sky, sees its flock recover, and watches a herd on the plains.</summary>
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
        var flock = bird.GetAbove<AnimalSpawner>()!;
        Game.Expect(Hunter.TryKill(bird, range: 20, mostShots: 30), "to hit a bird");
        Game.WaitUntil(() => bird.Transform.Position.Y < Ground.HeightAt(bird.Transform.Position.XZ) + 0.5f, "the bird to fall", 10);
        Catch(bird);
        Game.Step("a bird in the bag");
        Game.WaitUntil(() => flock.UpdateActive() == flock.maxSceneCount, "the flock to recover", flock.updatePopulationSeconds * 3);
        GoHome();

        SetOut(Ground.Plains);
        var zebra = (HerdAnimal)Nearest(Animal.AnimalType.Zebra);
        Game.Expect(Hunter.TryStalk(zebra, range: 45), "to get near the zebras");
        Hunter.LookAt(zebra.Transform.Position);
        Game.Step("zebras");
        var herd = zebra.animalZone!.AllBelow<HerdAnimal>();
        Hands.Use(Key.MouseLeft);
        Game.WaitUntil(() => herd.TrueForAll(member => member.IsDead || member.Stage == Animal.AnimalStage.ESCAPE), "a shot to stampede the herd");
        Game.Seconds(1);
        Game.Step("stampede");
    }
}
