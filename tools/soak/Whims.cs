/*
 * Each call of Follow draws one whim and plays it through before returning. Chases hold W down
 * while TurnTo steers through the hunter, step by step, until the goal is near, the quarry is lost
 * or time runs out. Running out of time is no failure here, as the results of TryUntil are
 * ignored.
 */
namespace Tallgrass.Tools;

/// <summary>What a monkey does on purpose, since chance alone hardly ever hits an animal, drives far or gets killed.</summary>
public sealed class Whims(Playtester game, Random random)
{
    private readonly Hunter hunter = new(game);

    /// <summary>In a hunt, on foot or at the wheel, with nothing in the way.</summary>
    public static bool IsFree => Scene.Index == Scenes.Hunt && !Modal.AnyOpen && Time.Scale > 0;

    private static bool IsAfoot => IsFree && Scene.Find<PlayerController>() is { health: > 0 };

    public void Follow()
    {
        game.FrameTime = Monkey.LongFrame;
        Monkey.LetGo();
        // Off foot, only case 0 can come up. On foot, 6 to 9 shoot, and so does a draw whose guard
        // finds nothing, such as 1 without a car.
        switch (IsAfoot ? random.Next(10) : 0)
        {
            case 0 when Scene.FindAll<BulletHitZone>() is { Count: > 0 } targets && random.Next(4) > 0:
                Practise(targets[random.Next(targets.Count)]);
                break;
            case 0:
                Roam();
                break;
            case 1 or 2 when Scene.Find<CarController>() is { } car:
                Chase(car, () => Hunter.Player.IsPlayerCarNear);
                game.Hands.Press(Key.C);
                break;
            // Nearness never ends this chase, which leaves the beast up to 90 seconds to strike.
            case 3 when Hunter.Nearest(animal => animal.canAttackPlayer) is { } beast:
                Chase(beast, () => false, seconds: 90);
                break;
            // The random factor favours near things without always taking the nearest: 40 away
            // times 0.2 gives 8 and beats 10 times 0.9. Living animals are left out, carcasses
            // stay in.
            case 4 or 5 when Scene.FindAll<InteractiveObject>().Where(thing => thing is not Animal { IsDead: false })
                .MinBy(thing => Hunter.DistanceTo(thing) * random.NextDouble()) is { } find:
                Chase(find, () => GlobalEvents.Instance?.focusedObjects.Contains(find) == true);
                game.Hands.Press(Key.F);
                break;
            default:
                Shoot();
                break;
        }
    }

    /// <summary>Full speed ahead, through whatever comes.</summary>
    private void Roam()
    {
        Input.Send(InputEvent.Key(Key.W, down: true));
        for (int legs = random.Next(1, 12); legs > 0 && IsFree; legs--)
        {
            game.Hands.Press(random.Next(2) == 0 ? Key.A : Key.D, random.NextSingle());
            game.Seconds(3);
        }
    }

    /// <summary>Stops at the shot, so that whatever comes next falls into the flight of the round.</summary>
    private void Practise(BulletHitZone target)
    {
        game.TryUntil(() => !IsFree || !target.IsLive, 2, () => TurnTo(target));
        game.Hands.Press(Key.MouseLeft);
    }

    private void Shoot()
    {
        if (Hunter.Nearest(_ => true) is not { } animal)
            return;
        Chase(animal, () => Hunter.DistanceTo(animal) < 45);
        // Aims anew for up to 1.5 seconds before each shot, as the animal may have moved.
        for (int shots = 0; shots < 4 && !animal.IsDead; shots++)
        {
            game.TryUntil(() => IsLost(animal), 1.5f, () => TurnTo(animal));
            game.Hands.Press(Key.MouseLeft);
        }
    }

    private void Chase(Component quarry, Func<bool> near, float seconds = 25)
    {
        Input.Send(InputEvent.Key(Key.W, down: true));
        game.TryUntil(() => IsLost(quarry) || near(), seconds, () => TurnTo(quarry));
        Input.Send(InputEvent.Key(Key.W, down: false));
    }

    /// <summary>
    /// Also true once the player dies, takes the wheel or meets a panel, which ends any chase.
    /// </summary>
    private static bool IsLost(Component quarry) => !IsAfoot || !quarry.IsLive;

    private void TurnTo(Component quarry) =>
        hunter.Turn(quarry is Animal animal ? Hunter.SpotOn(animal, AnimalHit.HitType.BODY) : quarry.Transform.Position);
}
