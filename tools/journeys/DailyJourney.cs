/*
 * Plays the daily bonus by moving the game's clock and launching again after each move: Claim
 * takes the offer and checks that it ends, ComeBackAfter brings on the next visit, and profile and
 * clock carry over, so each step builds on those before it.
 */
namespace Tallgrass.Tools;

/// <summary>Climbs the whole daily ladder by touch on a moved clock, misses a day, and sets the clock back.</summary>
public sealed class DailyJourney : Journey
{
    private static bool IsOffered => Scene.Require<TimedBonusController>().IsDailyBonusAvailable;

    protected override void Play()
    {
        Hands.ByTouch = true;
        Game.Launch(Profiles.Taught);
        var ladder = GarageSettings.Instance.DailyLadder;
        int start = Money;
        for (int day = 1; day <= ladder.Length; day++)
        {
            Claim(day);
            ComeBackAfter(hours: 23);
            Game.Expect(!IsOffered, "nothing on offer within a day");
            // Now 25 hours after the claim: the next day is open, and the streak still holds.
            ComeBackAfter(hours: 2);
        }
        Game.ExpectEqual(start + ladder.Sum(rung => rung.Money), Money, "the balance at the top");
        Game.Expect(ladder.All(rung => Gift(rung) is null or { Unlocked: true }), "every gift to be owned");

        Claim(day: 1);
        ComeBackAfter(hours: 49);
        // Day 1 again after 49 hours, where a kept streak would offer day 2.
        Claim(day: 1);

        // With 24 hours to wait, 6.5 hours back make 30:30:00, which reads 30:29 as soon as a
        // second has run.
        Game.Clock.AdjustTime(Game.Clock.GetUtcNow().AddHours(-6.5));
        Game.Launch();
        Hands.Click("garage_daily");
        Game.Expect(!IsOffered && Hands.Reads("30:29:"), "a longer wait on a clock set back");
        Game.Step("clock set back");
    }

    private static CatalogueItem? Gift(GarageSettings.Rung rung) =>
        HuntingGunsSettings.Required.FindById(rung.Gun)
        ?? (CatalogueItem?)CarsSettings.Required.FindById(rung.Car) ?? CarsSettings.Required.FindTrailerById(rung.Trailer);

    private void Claim(int day)
    {
        Hands.Click($"Day {day}/daily_claim");
        Game.Expect(!IsOffered, "the offer to end");
        Game.Step($"day {day}");
    }

    private void ComeBackAfter(int hours)
    {
        Game.Clock.Advance(TimeSpan.FromHours(hours));
        Game.Launch();
    }
}
