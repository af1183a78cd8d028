/*
 * Checks that one-time finds pay or count once and stay found after a restart. Play heals a
 * wounded hunter, bags a deer for the tally and searches the lost hunter. It then launches twice
 * more on the same saved game: first to bag the rare creature, then to see that it is gone.
 * OnALuckyDay forces the creature's appearance in both hunts, and HasTheFeat reads the achievement
 * that catching it unlocks.
 */
namespace Tallgrass.Tools;

/// <summary>Finds the lost hunter and the rare creature, each only once, heals by the fire and reads the tally.</summary>
public sealed class FindsJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Veteran);
        SetOut();
        HealByTheFire();

        Catch(Kill(Animal.AnimalType.Deer));
        Hands.Use(Key.Tab);
        Game.Seconds(0.4f);
        Game.Expect(Hands.Reads("x1"), "the tally to list the deer");
        Game.Step("the tally");
        Hands.Press(Key.Escape);

        var lost = Scene.Require<DeadHunter>();
        Approach(lost, within: 30);
        Hunter.WalkTo(lost.Transform.ToWorld(Vector3.Forward * 5));
        Hunter.LookAt(lost.Transform.Position);
        Game.Step("the lost hunter");
        int before = Money;
        Hunter.ActOn(lost);
        Game.Expect(Money - before is >= 500 and < 1500, "the find to pay");
        Game.Seconds(0.6f);
        Game.Step("found");

        // Only the gun is changed here; the rest of the profile is kept, which the next check on
        // the lost hunter relies on.
        Game.Launch(() => PlayerInfo.CurrentGun = "thunder");
        SetOut();
        Game.Expect(!Scene.Require<DeadHunter>().CanInteract(), "the hunter to stay found");
        BagTheRareCreature();

        Game.Launch();
        SetOut();
        // The creature is forced to appear here as well, so its absence comes from the find on
        // record and not from bad luck.
        Game.Expect(!OnALuckyDay().IsLive && HasTheFeat, "the rare creature to stay found");
    }

    private static bool HasTheFeat => GamesService.Instance.IsUnlocked(
        GamesService.Instance.Catalogue.Achievements.Single(achievement => achievement.Id == GamesIds.RareCreature));

    /// <summary>Stands in for the dozens of hunts that it takes until the rare creature is about.</summary>
    private static Animal OnALuckyDay()
    {
        // The flag has to be set before the component is enabled again, since switching it off and
        // on is what makes it choose anew.
        var luck = Scene.Require<Yeti>();
        (luck.spawnAlways, luck.Enabled) = (true, false);
        luck.Enabled = true;
        return luck.yetiAnimal!;
    }

    private void BagTheRareCreature()
    {
        var creature = OnALuckyDay();
        Approach(creature, within: 80);
        Game.Expect(Hunter.TryStalk(creature, range: 35), "to get near the rare creature");
        Hunter.LookAt(creature.Transform.Position + Vector3.Up);
        Game.Step("in no field guide");

        // Killing alone must not unlock the feat; it is due only once the carcass is picked up.
        Game.Expect(Hunter.TryKill(creature) && !HasTheFeat, "to bring it down, which is not yet the feat");
        Catch(creature);
        Game.WaitUntil(() => HasTheFeat && Hands.Reads(LangManager.Translate("achievement_rare_creature")),
            "the feat to be announced", 15);
        Game.Seconds(0.5f);
        Game.Step("the feat");
    }

    private void HealByTheFire()
    {
        var boar = Nearest(Animal.AnimalType.Boar);
        Approach(boar, within: 45);
        // The hunter needs a wound before the fire can heal him, so he follows the boar, wherever
        // it moves, until his health drops below 100.
        Game.Expect(Hunter.TryWalk(() => boar.Transform.Position, () => Hunter.Player.health < 100), "a boar to charge");
        var fire = Scene.Require<CampFire>();
        Approach(fire, within: 15);
        Hunter.ActOn(fire);
        Hunter.WalkTo(fire.Transform.Position);
        Hunter.LookAt(fire.Transform.Position);
        Game.WaitUntil(() => Hunter.Player.health == 100, "the fire to heal", 100);
        Game.Step("by the fire");
    }
}
