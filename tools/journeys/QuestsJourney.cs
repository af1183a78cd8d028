/*
 * Follows one quest through progress, restart, reward and lock on a single profile. The second
 * launch takes no setup, so the garage must show what the first hunt left behind. ClaimAndWait
 * comes last, because it needs the quest fulfilled and the hunter back in the garage.
 */
namespace Tallgrass.Tools;

/// <summary>
/// Takes a repeatable quest, works at it over two hunts and a restart, claims it, and waits for it to come back.
/// </summary>
public sealed class QuestsJourney : HuntJourney
{
    private const string Id = "quest_rooters", Card = $"Quest {Id}";

    private static Quests.Quest Quest => Quests.Required.findById(Id)!;

    protected override void Play()
    {
        Game.Launch(() =>
        {
            Profiles.Veteran();
            PlayerInfo.CurrentGun = "longshot";
        });
        Hands.Click("garage_quests");
        Hands.Click($"{Card}/quests_start");
        Game.Step("taken");
        Hands.Click("Back");

        SetOut();
        Kill(Animal.AnimalType.Boar);
        // Counted from the carcasses instead of taken as 1, since a stray shot may fell another
        // boar. The second hunt makes up the rest: with 2 fallen of 5, three more kills.
        int fallen = Scene.FindAll<Animal>().Count(animal => animal is { IsDead: true, animalType: Animal.AnimalType.Boar });
        Game.Expect(Hands.Reads($"{fallen} / {Quest.count}"), "the tracker to count the kill, and any by a stray shot");
        Game.Step("under way");

        Game.Launch();
        Game.Expect(Hands.Reads($"{fallen}/{Quest.count}"), "the garage to show the progress after a restart");
        SetOut();
        for (int kills = fallen; kills < Quest.count; kills++)
            Kill(Animal.AnimalType.Boar);
        Game.Step("fulfilled");
        GoHome();
        ClaimAndWait();
    }

    private void ClaimAndWait()
    {
        int before = Money;
        Hands.Click("garage_quests");
        Hands.Click($"{Card}/quests_claim");
        Game.ExpectEqual(before + Quest.reward, Money, "the balance");
        Game.Seconds(1);
        // One second into a lock of 24 hours the countdown reads 23:59: and then seconds, which
        // are left out because they move.
        Game.Expect(Hands.Find($"{Card}/quests_start") == null && Hands.Reads($"{Quest.lockHours - 1}:59:"),
            "a lock with its countdown");
        Game.Step("locked");

        Hands.Click("Back");
        Game.Clock.Advance(TimeSpan.FromHours(Quest.lockHours));
        Hands.Click("garage_quests");
        Hands.Click($"{Card}/quests_start");
        Game.ExpectEqual((Id, 0), (PlayerInfo.ActiveQuest, Quest.CompletedCount), "the quest, taken again");
        Game.Step("back again");
    }
}
