/*
 * Pins down the stored form of a profile: hashed keys, the encoded balance, typed arrays and quest
 * dates. Tests write through the game classes and then read the raw preferences, or plant raw text
 * and read it through the classes. A failure here means that profiles already saved may no longer
 * be readable. Damaged values are expected to log an error and fall back to a default, zero or an
 * empty result.
 */
namespace Tallgrass.Tests;

/// <summary>The keys and encodings that stored profiles depend on.</summary>
public sealed class ProfileTests : IDisposable
{
    private const string MoneyKey = "929481820";

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Hashing stops at a null character, so abc with a tail after one has the key of plain abc.
    /// Negative hashes keep their minus sign.
    /// </summary>
    [Theory]
    [InlineData("", "371857150")]
    [InlineData("abc", "1099313834")]
    [InlineData("abc\0def", "1099313834")]
    [InlineData("player_money", MoneyKey)]
    [InlineData("player_traps_count", "-147810448")]
    public void A_key_is_the_decimal_text_of_its_hash(string plain, string stored) => Assert.Equal(stored, HashedKey.Of(plain));

    [Fact]
    public void Items_keep_their_state_under_hashed_keys_and_reading_it_allocates_nothing()
    {
        var gun = new HuntingGunsSettings.GunState { id = "g", clipSize = 5 };
        Assert.Equal((20, false), (gun.Ammo, gun.Unlocked));

        (gun.Ammo, gun.CurrentSkinIndex) = (7, 3);
        gun.SetSkinUnlocked(2, true);
        // The car has the same id as the gun and its unlock key is the hash of that bare id, so
        // this unlocks the gun too, as Read below relies on.
        new CarsSettings.CarState { id = "g" }.Unlocked = true;

        Assert.Equal([7, 3, 1, 1],
            new[] { "g_ammo", "g_skin", "g_skin_unlocked_2", "g" }.Select(k => Preferences.GetInt(HashedKey.Of(k))));
        // Skin index 3 is stored although the gun has no skins, and the lookup answers null.
        Assert.Null(gun.CurrentSkin);

        bool Read() => gun.Unlocked && gun.SkinUnlocked(2) && gun.Ammo + PlayerInfo.TrapsCount == 7;
        // The first call does any one-time work, such as building keys, so that the second
        // measures plain reading.
        Assert.True(Read());
        long before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Money_starts_at_its_default_and_is_spent_only_while_it_lasts()
    {
        List<string> shown = [];
        var money = new SceneObject("Money").Add(new PlayerMoney { defaultMoney = 500, onMoneyUpdate = { shown.Add } });
        // Adding zero announces the default 500 but stores nothing, and the refused 501 does
        // neither.
        money.AddMoney(0);
        Assert.False(money.GetMoney(501));
        Assert.False(Preferences.Has(MoneyKey));

        Assert.True(money.GetMoney(500));
        // A balance may go below zero by adding a negative amount.
        money.AddMoney(-5);
        Assert.Equal("+////w==", Preferences.GetString(MoneyKey));

        // From -5 this gives 2147483642. The next addition would overflow and stops at the largest
        // int.
        money.AddMoney(int.MaxValue);
        money.AddMoney(int.MaxValue);
        Assert.Equal(["500", "0", "-5", "2147483642", "2147483647"], shown);
    }

    /// <summary>
    /// The first text is not base64 at all. The second is, but holds two bytes where an int needs
    /// four.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAA=")]
    public void An_unreadable_balance_is_logged_and_counts_as_the_default(string stored)
    {
        Preferences.SetString(MoneyKey, stored);
        Assert.Equal(300, new SceneObject("Money").Add(new PlayerMoney { defaultMoney = 300 }).Money);
        Assert.Single(run.TakeErrors());
    }

    [Fact]
    public void Extended_values_have_their_fixed_layouts_and_read_back()
    {
        ExtendedPrefs.SetIntArray("ints", [1, 2]);
        ExtendedPrefs.SetFloatArray("floats", [1]);
        ExtendedPrefs.SetBoolArray("flags", [true, false, true]);
        // The first text contains the separator itself and must still come back whole.
        ExtendedPrefs.SetStringArray("texts", ["a|", "c"]);
        ExtendedPrefs.SetColorArray("colours", [Color.Grey, Color.Clear]);
        ExtendedPrefs.SetVector2("point", new(3, 4));
        // The low half is all ones, stored as the int -1, and the high half is 1. Reading must
        // treat the low half as unsigned, or the sum comes out wrong.
        ExtendedPrefs.SetLong("long", (1L << 32) + uint.MaxValue);

        Assert.Equal(["AQEAAAACAAAA", "AAAAgD8=", "AgMAAAAF", "AwIB|a|c"],
            new[] { "ints", "floats", "flags", "texts" }.Select(Preferences.GetString));
        Assert.Equal((-1, 1), (Preferences.GetInt("long_lowBits"), Preferences.GetInt("long_highBits")));
        Assert.Equal((1L << 32) + uint.MaxValue, ExtendedPrefs.GetLong("long"));
        Assert.Equal([true, false, true], ExtendedPrefs.GetBoolArray("flags"));
        Assert.Equal(["a|", "c"], ExtendedPrefs.GetStringArray("texts"));
        Assert.Equal([Color.Grey, Color.Clear], ExtendedPrefs.GetColorArray("colours"));
        // Two stored numbers cannot make a Vector3, so it reads as zero. The given default serves
        // for absent keys, as in the next check, where 9 is repeated twice.
        Assert.Equal((new Vector2(3, 4), Vector3.Zero),
            (ExtendedPrefs.GetVector2("point"), ExtendedPrefs.GetVector3("point", Vector3.One)));
        Assert.Equal([9, 9], ExtendedPrefs.GetIntArray("absent", 9, 2));

        ExtendedPrefs.ShowArrayType("texts");
        ExtendedPrefs.ShowArrayType("colours");
        Assert.Equal(["texts is a String array", "colours is a Color array"], run.Messages.TakeLast(2));
    }

    [Fact]
    public void An_array_longer_than_the_store_keeps_is_refused_and_what_was_stored_stays()
    {
        ExtendedPrefs.SetStringArray("texts", ["a"]);

        // 100 texts of 255 characters make 25,500, and 5000 ints take 20,000 bytes even before
        // encoding. Both are refused before the old value is touched.
        Assert.False(ExtendedPrefs.SetStringArray("texts", [.. Enumerable.Repeat(new string('y', 255), 100)]));
        Assert.False(ExtendedPrefs.SetIntArray("texts", new int[5000]));

        Assert.Equal(["a"], ExtendedPrefs.GetStringArray("texts"));
    }

    /// <summary>
    /// The first and third rows reuse the float and int layouts from the test above, so a
    /// well-formed array of another type is told apart from a corrupt one.
    /// </summary>
    [Theory]
    [InlineData("ints", "AAAAgD8=", "k is not a Int32 array")]
    [InlineData("ints", "%%%", "Corrupt preference file for k")]
    [InlineData("flags", "AQEAAAACAAAA", "k is not a boolean array")]
    [InlineData("flags", "Av////8=", "Corrupt preference file for k")]
    [InlineData("texts", "AwIB|ab", "Corrupt preference file for k")]
    [InlineData("texts", "AQ==|", "k is not a string array")]
    [InlineData("type", "%%%", "Corrupt preference file for k")]
    public void A_damaged_array_is_logged_and_reads_as_empty(string kind, string stored, string error)
    {
        Preferences.SetString("k", stored);
        Array read = kind switch
        {
            "ints" => ExtendedPrefs.GetIntArray("k"),
            "flags" => ExtendedPrefs.GetBoolArray("k"),
            "texts" => ExtendedPrefs.GetStringArray("k"),
            _ => ShowType(),
        };
        Assert.Empty(read);
        Assert.Equal([error], run.TakeErrors());

        // This call gives back no array, so an empty one stands in to meet the shared check.
        static int[] ShowType()
        {
            ExtendedPrefs.ShowArrayType("k");
            return [];
        }
    }

    [Fact]
    public void A_quest_counts_up_to_its_goal_and_comes_back_exactly_when_its_lock_ends()
    {
        Quests.Quest daily = new() { id = "abc", count = 2 }, once = new() { id = "once", single = true };
        // Three counts against a goal of 2 stay at 2.
        for (int i = 0; i < 3; i++)
            daily.ApplyCount();
        Assert.Equal(2, Preferences.GetInt("1099313834"));

        daily.Complete();
        once.Complete();
        daily.ApplyCount();
        // One tick short of 24 hours the quest is still locked, and the next tick frees it. The
        // single quest stays locked even then.
        run.Clock.Advance(TimeSpan.FromHours(24) - TimeSpan.FromTicks(1));
        Assert.Equal((true, false), (daily.Completed, daily.Available));
        run.Clock.Advance(TimeSpan.FromTicks(1));
        Assert.Equal((true, false), (daily.Available, once.Available));

        // A date that cannot be read counts as 0 and logs one error.
        Preferences.SetString("1099313834_completed", "yesterday");
        Assert.Equal(0, daily.LastCompletedDate);
        Assert.Single(run.TakeErrors());
    }
}
