namespace Tallgrass.Tests;

/// <summary>What is only seen or heard draws its chance apart from the rules.</summary>
public sealed class ChanceTests
{
    private const float Watched = 40;
    private const string EarlyTip = "tip before the hunt";

    [Theory]
    [InlineData(Ground.Valley, "tip")]
    [InlineData(Ground.Valley, EarlyTip)]
    [InlineData(Ground.Valley, "tune")]
    [InlineData(Ground.Valley, "cry")]
    [InlineData(Ground.Range, "tip")]
    public void Another_sound_or_text_leaves_every_animal_deciding_as_before(string ground, string extra)
    {
        var (plain, added) = (Decisions(ground, null), Decisions(ground, extra));

        Assert.True(plain.Count > 20, $"only {plain.Count} decisions were made");
        Assert.Equal(plain, added);
    }

    /// <summary>
    /// Each animal's change of stage (on the range, of clip, which is what it does there), and where they all stand, and
    /// each of their hit zones, at the end.
    /// </summary>
    private static List<string> Decisions(string ground, string? extra)
    {
        // A tip of the loading screen is drawn before the animals are made, and so before their size and step.
        using var run = ShippedHunt.On(ground, () => Dress(extra == EarlyTip ? "tip" : null));
        Dictionary<Component, string?> doings = [];
        List<string> decisions = [];
        Dress(extra == EarlyTip ? null : extra);
        for (int frame = 0; frame < Watched / TestRun.FrameTime; frame++)
        {
            run.Frames(1);
            foreach (var (animal, i) in Animals().Select((animal, i) => (animal, i)))
            {
                string? doing = animal is Animal hunted ? hunted.Stage?.ToString() : ((Enemy2)animal).currentAnimation;
                if (doings.TryGetValue(animal, out var before) && before == doing)
                    continue;
                doings[animal] = doing;
                decisions.Add($"{frame}: {i} {animal.Object.Name} {doing}");
            }
        }
        foreach (var animal in Animals())
        {
            decisions.Add($"{animal.Object.Name} at {animal.Transform.Position:F2}");
            decisions.AddRange(animal.AllBelow<CapsuleCollider>().Where(zone => zone.Object.Layer == Layers.HitZone)
                .Select(zone => $"  {zone.Transform.Parent?.Object.Name} at {zone.Transform.Position:F3}"));
        }
        return decisions;
    }

    private static IEnumerable<Component> Animals() => [.. Scene.FindAll<Animal>(), .. Scene.FindAll<Enemy2>()];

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
