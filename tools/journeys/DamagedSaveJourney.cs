using System.Text.Json.Nodes;

namespace Tallgrass.Tools;

/// <summary>
/// Comes back to a saved game whose balance someone wrote by hand as a number, is told so once, in German, in the garage,
/// and finds the rest as it was. Then starts anew from a save that could not be read at all, where the daily bonus opens
/// beneath the notice, and answers the notice with Enter.
/// </summary>
public sealed class DamagedSaveJourney : Journey
{
    private const string Notice = "Dein Spielstand war beschädigt";

    protected override void Play()
    {
        Game.Launch(() =>
        {
            Profiles.Settled();
            LangManager.CurrentLanguage = DeviceLanguage.German;
            PlayerInfo.TrapsCount = 3;
            new PlayerMoney().AddMoney(5000);
        });
        Game.Close();
        WriteTheBalanceAsANumber(Path.Combine(Game.Folder, Preferences.FileName));

        Game.Launch();
        Game.WaitUntil(() => Hands.Reads(Notice), "the garage to say that the saved game was damaged");
        Game.Expect(Hands.Reads("Dein Guthaben ließ sich nicht lesen"), "it to name the balance that was lost");
        Game.Expect(Hands.Reads("Alles andere wurde wiederhergestellt"), "it to say what was restored");
        Game.Step("damaged save");
        Hands.Click("damage_ok");
        Game.Expect(!Hands.Reads(Notice), "the notice to close");
        Game.ExpectEqual(3, PlayerInfo.TrapsCount, "the traps to be kept");

        Game.Launch();
        Game.Seconds(1);
        Game.Expect(!Hands.Reads(Notice), "no notice at the next start");

        Game.Close();
        Array.ForEach(Directory.GetFiles(Game.Folder, Preferences.FileName + "*"), File.Delete);
        File.WriteAllText(Path.Combine(Game.Folder, Preferences.FileName), "\0\0\0\0");
        Game.Launch();
        var daily = Scene.Require<TimedBonusController>();
        Game.WaitUntil(() => NoticeIsShown && daily.mainUI is { IsShown: true }, "the notice over the daily bonus");
        int money = Money;
        Game.Step("damaged save of a new player");
        Hands.Press(Key.Enter);
        Game.Seconds(0.5f);
        Game.Expect(!NoticeIsShown, "Enter to close the notice");
        Game.Expect(daily.IsDailyBonusAvailable && daily.mainUI!.IsShown, "the daily bonus to wait, unclaimed");
        Game.ExpectEqual(money, Money, "the balance");
    }

    private static bool NoticeIsShown => Scene.Require<DamagedProfileNotice>().dialog is { IsShown: true };

    private static void WriteTheBalanceAsANumber(string file)
    {
        var profile = JsonNode.Parse(File.ReadAllText(file))!;
        profile["strings"]![HashedKey.Of(Constants.Prefs.MONEY)] = 123456;
        File.WriteAllText(file, profile.ToJsonString());
    }
}
