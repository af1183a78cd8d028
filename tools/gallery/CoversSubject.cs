/*
 * Plays the shipped game at 1600 by 900 and saves four pictures: the garage, an animal on each of
 * two grounds, and a drive across a third. They share one run, so the profile, car and window size
 * set at the start serve the later scenes too. Open loads a hunt on a chosen ground, and StandBy
 * builds on it to place an animal and the player.
 */
namespace Tallgrass.Tools;

/// <summary>The README's pictures: the shipped scenes, with the player put down where the view is good.</summary>
public sealed class CoversSubject : ISubject
{
    public string Name => "covers";

    public void Draw(Gallery gallery)
    {
        gallery.Run(settings => settings);
        Profiles.Veteran();
        gallery.Resize(1600, 900);
        (PlayerInfo.CurrentCar, PlayerInfo.CurrentTrailer) = ("safari", "cart");
        gallery.Seconds(2);
        gallery.Save("garage");

        StandBy(gallery, Ground.Valley, Animal.AnimalType.Stag, heading: 12, metres: 8, aside: 12);
        gallery.Save(Ground.Valley);

        PlayerInfo.CurrentGun = "longshot";
        StandBy(gallery, Ground.Delta, Animal.AnimalType.Hyppopotamus, heading: 285, metres: 11, aside: 10);
        gallery.Save(Ground.Delta);

        Open(gallery, Ground.Plains);
        Hunter.Player.Transform.Position = Driver.Car.Transform.ToWorld(new(-3, 0, 0));
        gallery.Seconds(0.3f);
        Scene.Require<GameController>().EnterCar();
        // The key stays down while the seconds play, so the car is still being driven when the
        // picture is taken.
        Hands.Set(Key.W, true);
        gallery.Seconds(5.6f);
        gallery.Save(Ground.Plains);
    }

    private static void Open(Gallery gallery, string ground)
    {
        SceneTransaction.Instance.Put(Ground.ChoiceKey, ground);
        Scene.Load(Scenes.Hunt);
        gallery.Seconds(0.3f);
        Scene.FindAll<Animal>().ForEach(animal => animal.useOverlap = false);
        gallery.Seconds(12);
    }

    /// <summary>Looks along a heading, so many degrees to the right of an animal that stands side on.</summary>
    private static void StandBy(Gallery gallery, string ground, Animal.AnimalType species, float heading,
        float metres, float aside)
    {
        Open(gallery, ground);
        var animal = Hunter.Nearest(candidate => candidate.animalType == species)
            ?? throw new InvalidOperationException($"No {species}.");
        var view = Quaternion.Euler(0, heading, 0);
        animal.ChangeStage(Animal.AnimalStage.WALK);
        // The target lies 40 to the left and 22 nearer in the view's own frame, so the animal
        // heads across the picture and a little towards the player.
        animal.targetPosition = animal.Transform.Position + view * new Vector3(-40, 0, -22);
        gallery.Seconds(0.1f);
        // Measured back from where the animal is after its first steps, then put on the ground's
        // surface.
        var feet = Ground.Chosen.PointAt((animal.Transform.Position - view * Vector3.Forward * metres).XZ);
        Hunter.Player.Transform.SetPose(feet, Quaternion.Euler(0, heading + aside, 0));
        gallery.Seconds(0.9f);
    }
}
