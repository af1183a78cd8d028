namespace Tallgrass.Tools;

/// <summary>Finds the lost hunter once, heals by the fire and reads the tally.</summary>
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

        Game.Launch();
        SetOut();
        Game.Expect(!Scene.Require<DeadHunter>().CanInteract(), "the hunter to stay found");
    }

    private void HealByTheFire()
    {
        var boar = Nearest(Animal.AnimalType.Boar);
        Approach(boar, within: 45);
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
