namespace Tallgrass.Tools;

/// <summary>
/// Starts out three times with nothing but the first gun, the first car and one trap, and earns each time in one way only:
/// hunting, trapping, or reading field-guide cards. Hunting has to pay best.
/// </summary>
public sealed class PaceJourney : PacedJourney
{
    /// <summary>How long each way is given; a new player stays with one for about as long.</summary>
    private const float Stint = 8 * 60;

    /// <summary>Far enough from the trap for small game to come to it.</summary>
    private const float WellBack = 45;

    protected override void Play()
    {
        float hunting = Hunting(), trapping = Trapping(), reading = Reading();
        Game.Say($"Coins a minute with the {GunInHand.id}: {hunting:0} hunting, {trapping:0} trapping, {reading:0} reading cards; "
            + Caveat);
        Game.Expect(hunting > 2 * trapping && hunting > 2 * reading, "hunting to pay at least twice as well as anything else");
    }

    private float Hunting()
    {
        Game.Launch(Profiles.Settled);
        var (start, before) = (Minutes, Worth);
        HuntOneLoad(Ground.Valley);
        HuntOneLoad(Ground.Valley);
        return (Worth - before) / (Minutes - start);
    }

    /// <summary>Sets the trap where hares live, waits well back, and fetches each catch. The trap is paid for out of the catch.</summary>
    private float Trapping()
    {
        Game.Launch(() =>
        {
            Profiles.Settled();
            PlayerInfo.TrapsCount = 1;
        });
        var (start, before) = (Minutes, Money + HuntingGunsSettings.Required.trap.cost);
        SetOut();
        var trap = SetTrap(Nearest(Animal.AnimalType.Hare).animalZone!.Transform.Position);
        var camp = Driver.Car.Transform.Position;
        var back = trap.Transform.Position + (camp - trap.Transform.Position).Normalized * WellBack;
        List<Animal.AnimalType> bag = [];
        for (float end = Time.Now + Stint; Time.Now < end;)
        {
            Hunter.TryWalk(() => back, () => Hunter.Position.XZ.DistanceTo(back.XZ) < 5);
            Game.FrameTime = 0.1f;
            if (!Game.TryUntil(() => trap.IsActivated, end - Time.Now))
                break;
            Game.FrameTime = 1f / 15;
            // One press takes the catch or sets the trap again, whichever comes first in reach.
            for (int presses = 0; presses < 4 && (trap.IsActivated || InTheJaws() != null); presses++)
            {
                if (InTheJaws() is not { } carcass)
                {
                    Hunter.ActOn(trap);
                    continue;
                }
                Catch(carcass);
                if (!carcass.IsLive)
                    bag.Add(carcass.animalType);
            }
        }
        Deliver();
        Game.Step("trapped");
        Game.Say($"Trapped {string.Join(", ", bag.CountBy(species => species).Select(kind => $"{kind.Value} {kind.Key}"))}");
        return (Money - before) / (Minutes - start);

        Animal? InTheJaws() => Scene.FindAll<Animal>().Find(animal => animal.IsDead
            && animal.Transform.Position.DistanceTo(trap.Transform.Position) < 2);
    }

    /// <summary>Reads each card as soon as there is one, and waits in the shop for the next.</summary>
    private float Reading()
    {
        Game.Launch(Profiles.Settled);
        var (start, before) = (Minutes, Money);
        Hands.Click("Balance");
        Game.FrameTime = 0.1f;
        for (float end = Time.RealNow + Stint; Time.RealNow < end;)
        {
            if (Hands.Find("Watch card") is not { interactable: true })
            {
                Game.Seconds(5);
                continue;
            }
            Hands.Click("Watch card");
            Game.WaitUntil(() => AdCard.Current is { SecondsLeft: 0 }, "the card to run out", 20);
            Hands.Click("card_claim");
        }
        Game.Step("read");
        return (Money - before) / (Minutes - start);
    }

    private Trap SetTrap(Vector3 place)
    {
        Hunter.WalkTo(place);
        Hands.Use(Key.T);
        Game.WaitUntil(() => Scene.Find<Trap>() != null, "the trap to be set", 12);
        Game.Step("trap set");
        return Scene.Require<Trap>();
    }
}
