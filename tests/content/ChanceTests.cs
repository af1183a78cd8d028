/*
 * Plays the same hunt in two runs, one plain and one with an extra text or sound added before the
 * watched frames, and demands the same log of animal decisions from both. The log is an ordered
 * list of strings, so a difference in order, frame, stage or final position fails the comparison.
 */
namespace Tallgrass.Tests;

/// <summary>What is only seen or heard draws its chance apart from the rules.</summary>
public sealed class ChanceTests
{
    private const float Watched = 40;

    [Theory]
    [InlineData("tip")]
    [InlineData("tune")]
    [InlineData("cry")]
    public void Another_sound_or_text_leaves_every_animal_deciding_as_before(string extra)
    {
        var (plain, added) = (Decisions(null), Decisions(extra));

        // Two empty or nearly empty logs would match without proving anything.
        Assert.True(plain.Count > 20, $"only {plain.Count} decisions were made");
        Assert.Equal(plain, added);
    }

    /// <summary>Each animal's change of stage, and where they all stand at the end.</summary>
    private static List<string> Decisions(string? extra)
    {
        using var run = ShippedHunt.On(Ground.Valley);
        Dictionary<Animal, Animal.AnimalStage?> stages = [];
        List<string> decisions = [];
        Dress(extra);
        for (int frame = 0; frame < Watched / TestRun.FrameTime; frame++)
        {
            run.Frames(1);
            foreach (var (animal, i) in Scene.FindAll<Animal>().Select((animal, i) => (animal, i)))
            {
                // An animal seen for the first time has no entry yet, so its starting stage is
                // logged as well; after that only a change is.
                if (stages.TryGetValue(animal, out var stage) && stage == animal.Stage)
                    continue;
                stages[animal] = animal.Stage;
                decisions.Add($"{frame}: {i} {animal.animalType} {animal.Stage}");
            }
        }
        // Positions to two decimals show a path that parted without any change of stage.
        decisions.AddRange(Scene.FindAll<Animal>().Select(animal => $"{animal.animalType} at {animal.Transform.Position:F2}"));
        return decisions;
    }

    private static void Dress(string? extra)
    {
        Sound[] sounds = [GunSounds.Casing, GunSounds.Casing, GunSounds.Casing];
        switch (extra)
        {
            case "tip":
                new SceneObject("Tip").Add<Text>().Object.Add(new RandomText { texts = ["a", "b", "c"] });
                break;
            case "tune":
                new SceneObject("Tune").Add<AudioSource>().Object.Add(new MusicPlayer { playlist = sounds, randomize = true });
                break;
            case "cry":
                HurtCry.From(Scene.Require<PlayerController>(), sounds);
                break;
        }
    }
}
