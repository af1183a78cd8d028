/*
 * Plays shipped grounds frame by frame and watches the walking animals from outside: how they are
 * spaced, which way they face, whether they make headway and whom they hunt. Each test opens a
 * ground on the playtester held in game, moves time on, and compares what the scene holds before
 * and after. Animals are picked out of the live scene, so a test that needs the same ones later
 * keeps its own list.
 */
using static Tallgrass.Hunt.Animal;

namespace Tallgrass.Tests;

/// <summary>How the animals of the shipped grounds look to someone who watches them.</summary>
public sealed class HabitsTests : IDisposable
{
    private readonly Playtester game = new(new());

    /// <summary>
    /// Searches the scene anew at each read, so two reads some frames apart may hold different
    /// animals.
    /// </summary>
    private static List<Animal> Walkers => Scene.FindAll<Animal>().FindAll(animal => animal is not Bird);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ground.Valley, AnimalType.Wolf, AnimalType.Hare)]
    [InlineData(Ground.Plains, AnimalType.Lion, AnimalType.Gazelle)]
    [InlineData(Ground.Delta, AnimalType.Crocodile, AnimalType.Boar)]
    public void Game_stands_about_naturally_gets_round_obstacles_and_is_hunted_by_its_predators(
        string ground, AnimalType predator, AnimalType prey)
    {
        ShippedHunt.Open(game, ground);
        Assert.All(Walkers, one => Assert.DoesNotContain(Walkers, other => other != one && other.animalZone == one.animalZone
            && other.Transform.Position.DistanceTo(one.Transform.Position) < 2));
        game.Seconds(2);
        var seen = Walkers.FindAll(animal => animal.IsVisible);
        // The facings are unit vectors, so their mean has length 1 when all look the same way and
        // nears 0 when they are spread. Two animals at right angles give about 0.71, just over the
        // limit.
        var meanFacing = seen.Aggregate(Vector3.Zero, (sum, animal) => sum + animal.Transform.Forward) / seen.Count;
        Assert.InRange(meanFacing.Length(), 0, 0.7f);

        bool hunted = false;
        int moving = 0, held = 0;
        game.FrameTime = 0.05f;
        while (Time.Now < 3 * 60)
        {
            var before = Walkers.ConvertAll(animal => (animal, animal.Transform.Position, animal.Stage));
            game.Seconds(0.25f);
            // An animal that changed stage in between is passed over, because the speed read below
            // belongs to its new stage and not to the way it has just come.
            foreach (var (animal, place, _) in before.Where(each => each.animal.IsLive && each.animal.Stage == each.Stage))
            {
                // The distance it would cover at full speed in this quarter second. At speed 4 and
                // multiplier 1 that is 1, so less than 0.3 counts as held. A standing animal has 0
                // here and can't be held, as no distance is below 0.
                float meant = animal.currentStage!.moveSpeed * animal.SpeedMultiplier * 0.25f;
                moving += meant > 0 ? 1 : 0;
                held += place.DistanceTo(animal.Transform.Position) < meant * 0.3f ? 1 : 0;
                hunted |= animal is { Stage: AnimalStage.EATING, attackEntity: AnimalAttackEntity meal }
                    && (animal.animalType, meal.type) == (predator, prey);
            }
        }
        Assert.True(hunted, $"No {predator} caught a {prey}.");
        // The division is of whole numbers: 1,000 moving looks allow at most 19 held ones, and
        // fewer than 50 moving looks fail whatever was held.
        Assert.True(held < moving / 50, $"Animals pushed against something for {held} of {moving} looks.");
        Assert.Equal(Hunter.Player.maxHealth, Hunter.Player.health);
    }

    [Fact]
    public void An_animal_that_comes_into_view_already_faces_its_way()
    {
        ShippedHunt.Open(game, Ground.Valley);
        var hunter = new Hunter(game);
        // A point in the world, taken before the hunter turns away, so that it still marks the
        // first view afterwards.
        var ahead = Hunter.Eye.ToWorld(Vector3.Forward * 100);
        hunter.LookAt(Hunter.Eye.ToWorld(Vector3.Forward * -100));
        game.Seconds(20);
        var unseen = Walkers.FindAll(animal => !animal.IsVisible);

        // The condition is never true, so the step repeats for the whole second while the view
        // swings back.
        game.TryUntil(() => false, 1, () =>
        {
            hunter.Turn(ahead);
            // A dot product above 0.99 allows about 8 degrees between its facing and its target.
            Assert.All(unseen.Where(animal => animal.IsVisible && !animal.IsDead), animal => Assert.True(
                Vector3.Dot(animal.Transform.Forward, (animal.targetPosition - animal.Transform.Position).Normalized) > 0.99f));
            // Dropped after the check, so each animal is judged only at the first look that finds
            // it in view and may turn freely later.
            unseen.RemoveAll(animal => animal.IsVisible);
        });
    }

    [Fact]
    public void A_buffalo_herd_charges_together_behind_the_last_to_join_it()
    {
        ShippedHunt.Open(game, Ground.Plains);
        var zone = Walkers.Find(animal => animal.animalType == AnimalType.Buffalo)!.animalZone;
        var herd = Walkers.FindAll(animal => animal.animalZone == zone);

        // The player is set 10 to the side of the herd's last animal at each step, so he stays
        // close while it runs. The wait ends only when the whole herd is charging at the same
        // moment.
        game.WaitUntil(() => herd.TrueForAll(buffalo => buffalo.Stage == AnimalStage.ATTACK_RUN), "the charge", 60, () =>
            Hunter.Player.Transform.Position = Ground.Chosen.PointAt(herd[^1].Transform.Position.XZ + new Vector2(10, 0)));
    }
}
