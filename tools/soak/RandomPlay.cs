/*
 * A round plays one seeded game until enough game time has passed, then returns a digest of its
 * end state, which Soak compares with that of a second process. Spells of the monkey alternate
 * with a restart or a walk home by the wayfinder, which shows that there is a way out. The checks
 * hang on the playtester's frame hook, so they run during the wayfinder's walks as well as the
 * monkey's actions.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tallgrass.Tools;

/// <summary>Sets a <see cref="Monkey"/> on the game, and keeps checking that all is sound and that there is a way out.</summary>
/// <param name="seconds">Of game time in each round; pauses and cards come on top.</param>
public sealed class RandomPlay(double seconds) : Trial
{
    private const float CheckedEvery = 5, LongestSpell = 400;

    public override string Play(int seed)
    {
        using var folder = new ScratchFolder();
        using var game = new Playtester(new() { Seed = seed, DataFolder = folder.Path }) { FrameTime = Monkey.LongFrame };
        // The event is static and a worker plays many rounds, so the handler must come off in the
        // finally block, or later events would be counted for earlier rounds too.
        Analytics.Sent += CountEvent;
        try
        {
            string world = Play(game, new Random(seed), seed);
            game.Close();
            return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(world + File.ReadAllText(folder.Profile))))[..16];
        }
        finally
        {
            Analytics.Sent -= CountEvent;
        }
    }

    private string Play(Playtester game, Random random, int seed)
    {
        var (monkey, wayfinder) = (new Monkey(game, random), new Wayfinder(game, random));
        double played = 0;
        float checkAt = 0;
        int visit = 0;
        game.PlayFrame = run =>
        {
            run.Frame(game.FrameTime);
            played += Time.Delta;
            game.Expect(Scene.Find<PlayerMoney>() is not { Money: < 0 }, "a balance of 0 or more");
            if (visit != Scene.Visit && Scene.Index == Scenes.Hunt)
                Count($"visits to the {Ground.Chosen.Id}");
            visit = Scene.Visit;
            // This counts real seconds down from 0, so the first frame is checked at once, and
            // then about every 50th at the long frame of 0.1.
            if ((checkAt -= Time.RealDelta) > 0)
                return;
            checkAt = CheckedEvery;
            Soundness.Check(game);
        };

        game.Launch((seed % 3) switch { 0 => null, 1 => Profiles.Rich, _ => Profiles.Wealthy });
        while (true)
        {
            if (random.Next(2) == 0)
                wayfinder.GoHunting();
            float until = Time.RealNow + random.NextSingle() * LongestSpell;
            // The spell is measured in real time but the round in game time, so pauses lengthen a
            // round without using it up.
            while (Time.RealNow < until && played < seconds && !Runtime.Current.HasQuit)
                monkey.Act();
            if (played >= seconds)
                break;

            if (Runtime.Current.HasQuit || random.Next(6) == 0)
            {
                Count("restarts");
                // The monkey may have left a short or empty frame length behind, so it is set back
                // before the launch.
                game.FrameTime = Monkey.LongFrame;
                game.Launch();
                continue;
            }
            Count("ways out found");
            wayfinder.GoHome();
        }

        // The world is recorded where the monkey left it, before the walk home; the profile joins
        // the digest after the game has closed.
        string world = $"{Time.Frame} {Rng.Value} {string.Concat(Scene.FindAll<Body>().Select(body => body.Transform.Position))}";
        wayfinder.GoHome();
        Count("seconds of game time", (int)played);
        foreach (string name in monkey.Tried)
            Count($"control {name}");
        return world;
    }

    private void CountEvent(string name, IReadOnlyDictionary<string, string> parameters) => Count(name);
}
