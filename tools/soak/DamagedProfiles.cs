/*
 * Each round damages the text of a well-used profile in one of five ways, writes it to a scratch
 * folder and starts the game on it. Entries whose lines survive are checked twice: their values
 * during the launch, and their keys in the saved file after the game has closed. In between, the
 * player is sent hunting, walks and shoots. The undamaged profile comes from a game played on
 * first use. A finished round returns null, so Soak does not play it again to compare its end.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Tallgrass.Tools;

/// <summary>Damages a seasoned player's profile. The game must start, keep what was readable, and let them hunt.</summary>
public sealed class DamagedProfiles : Trial
{
    private static readonly string[] Complaints =
        ["Cannot find car with id", "Cannot find trailer with id", "The stored balance", "The completion time"];

    /// <summary>
    /// These go in as they stand, so the texts among them bring their own quotes. OddTexts get
    /// theirs in Damage.
    /// </summary>
    private static readonly string[] WrongTypes = ["null", "true", "[1]", "{}", "\"7\"", "7", "0.5", "\"\""];
    private static readonly string[] Extremes =
        ["-2147483648", "2147483647", "-1", "-2", "99", "4294967296", "3e38", "-3e38", "1e999"];
    private static readonly string[] OddTexts =
        ["nothing_known", "", "{0}", "////fw==", "AAAAgA==", "AQ==", "9223372036854775807", "-9223372036854775808"];

    /// <summary>
    /// Kept by the instance. A worker plays all its seeds with one trial, so it makes the seasoned
    /// profile once.
    /// </summary>
    private string? intact;

    public override string? Play(int seed)
    {
        var random = new Random(seed);
        using var folder = new ScratchFolder();
        // This comes before the round's own game is made, because Seasoned runs a whole game and a
        // process holds one run at a time.
        intact ??= Seasoned();
        var (kind, damaged) = Damage(intact, random, seed);
        // The random number is drawn for these two kinds alone, and about half of them get an
        // intact copy beside the profile. What is expected still comes from the damaged text, so a
        // copy never adds to the demands.
        bool hasCopy = kind is "cut" or "garbled" && random.Next(2) == 0;
        File.WriteAllBytes(folder.Profile, damaged);
        if (hasCopy)
            File.WriteAllText(folder.Profile + ".bak", intact);
        Count(kind);

        // Bytes that are no longer valid UTF-8 decode to replacement characters, so a line that
        // holds one cannot match its original and drops out.
        var readable = Readable(intact, Encoding.UTF8.GetString(damaged));
        using var game = new Playtester(new() { Seed = seed, DataFolder = folder.Path, ExpectedErrors = Complaints });
        game.FrameTime = Monkey.LongFrame;
        // Values are compared before the hunt, since play may change them. After closing, just the
        // keys have to be there.
        game.Launch(() => readable.ForEach(entry => game.ExpectEqual(entry.Value, Stored(entry.Key), $"the stored {entry.Key}")));
        Soundness.Check(game);
        new Wayfinder(game, random).GoHunting();
        Hunt(game);
        game.Close();
        // Find gives a default pair when no key is missing, and the Key of that is null, which the
        // next line takes as success.
        string? lost = folder.Visit(() => readable.Find(entry => !Preferences.Has(entry.Key)).Key);
        game.Expect(lost == null, $"the stored {lost} to be saved again");
        Count("entries kept", readable.Count);
        return null;
    }

    private static void Hunt(Playtester game)
    {
        var start = Hunter.Position;
        game.Hands.Press(Key.W, 0.5f);
        game.Expect(Hunter.Position.DistanceTo(start) > 0.5f, "the player to walk");
        Hands.MoveMouse(new(20, 20));

        // The Range lends its own rifle, which owes nothing to the profile.
        var gun = Ground.Chosen.Id == Ground.Range ? null : Hunter.Gun;
        int cartridges = gun?.clip ?? 0;
        game.Hands.Press(Key.MouseLeft, 0.2f);
        // Either a changed clip or a reload proves the shot. Without a gun from the profile, or
        // with an empty clip, there is nothing to prove.
        game.Expect(gun == null || cartridges == 0 || gun.clip != cartridges || gun.IsReloading, "the gun to fire");
        Soundness.Check(game);
    }

    /// <summary>A profile with something under every kind of key.</summary>
    private static string Seasoned()
    {
        using var folder = new ScratchFolder();
        using var game = new Playtester(new() { DataFolder = folder.Path });
        game.Launch(() =>
        {
            Profiles.Rich();
            Profiles.WithTrailer();
            var (gun, quests) = (HuntingGunsSettings.Required.guns[1], Quests.Required.quests);
            (PlayerInfo.CurrentGun, PlayerInfo.ActiveQuest, gun.CurrentSkinIndex) = (gun.id, quests[0].id, 1);
            gun.SetSkinUnlocked(1, true);
            quests[0].ApplyCount();
            // The first quest stays active and uncompleted, with some progress, while the next
            // four are completed, so the profile holds quests in both states.
            quests.Skip(1).Take(4).ToList().ForEach(quest => quest.Complete());
            TimedBonusController.BonusStage = 3;
            Preferences.SetFloat(FPSGUISettings.SensitivityKey, 0.4f);
            Preferences.SetString("user_color", ColorableGraphicSettings.Current?.name);
        });
        // A fixed seed keeps the wayfinder's choices apart from those of the round that happens to
        // ask first.
        new Wayfinder(game, new(0)).GoHunting();
        game.Close();
        return File.ReadAllText(folder.Profile);
    }

    private static (string Kind, byte[] Bytes) Damage(string profile, Random random, int seed)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(profile);
        // Consecutive seeds take the five kinds in turn: 5 cuts, 6 garbles, 7 changes types, and
        // so on.
        switch (seed % 5)
        {
            case 0:
                // The upper bound is exclusive, so at least the last byte goes, and the file may
                // end up empty.
                return ("cut", bytes[..random.Next(bytes.Length)]);
            case 1:
                // From 1 to 11 bytes are overwritten. A place may be hit twice, or get the byte it
                // had.
                for (int left = random.Next(1, 12); left > 0; left--)
                    bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                return ("garbled", bytes);
            case 2:
                return ("wrong types", Rewrite(profile, random, 0.3, _ => true, WrongTypes));
            case 3:
                string[] quoted = Array.ConvertAll(OddTexts, text => $"\"{text}\"");
                return ("unknown ids", Rewrite(profile, random, 0.5, value => value[0] == '"', quoted));
            default:
                return ("extreme numbers", Rewrite(profile, random, 0.5, value => value[0] != '"', Extremes));
        }
    }

    /// <summary>Gives a share of the entries that are picked one of the values. A saved profile has an entry a line.</summary>
    private static byte[] Rewrite(string profile, Random random, double share, Func<string, bool> picked, string[] values) =>
        Encoding.UTF8.GetBytes(string.Join('\n', profile.Split('\n').Select(line =>
            line.Split(": ", 2) is [var key, [not '{', ..] value] && picked(value) && random.NextDouble() < share
                ? $"{key}: {values[random.Next(values.Length)]}{(value.TrimEnd().EndsWith(',') ? "," : "")}"
                : line)));

    /// <summary>The entries whose lines the damage has left alone.</summary>
    private static List<(string Key, string Value)> Readable(string intact, string damaged) =>
    [
        .. intact.Split('\n')
            .Where(line => line.Split(": ", 2) is [_, [not '{', ..]] && damaged.Contains($"\n{line}\n"))
            .Select(line => JsonNode.Parse($"{{{line.TrimEnd().TrimEnd(',')}}}")!.AsObject().Single())
            .Select(entry => (entry.Key, $"{entry.Value}")),
    ];

    /// <summary>
    /// The type is found by trying. NaN as the fallback marks a key without a float, then comes the
    /// string, and the integer last. The constant pattern matches NaN, which a comparison with ==
    /// would not.
    /// </summary>
    private static string? Stored(string key) =>
        !Preferences.Has(key) ? null
        : Preferences.GetFloat(key, float.NaN) is not float.NaN and var real ? $"{real}"
        : Preferences.GetString(key) ?? $"{Preferences.GetInt(key)}";
}
