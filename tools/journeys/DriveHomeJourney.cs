namespace Tallgrass.Tools;

/// <summary>
/// Out along the valley's track to its far meadow, round, and home again; then home once more as a newcomer goes: straight at
/// the camp, through the wood between.
/// </summary>
public sealed class DriveHomeJourney : HuntJourney
{
    /// <summary>Where the track comes out of the trees into the far meadow, some 350 m from the camp.</summary>
    private static readonly Vector2 FarMeadow = new(680, 480);

    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        SetOut();
        Driver.GetIn();

        var track = Ground.Relief.Tracks[0];
        var outward = track[..(Array.FindIndex(track, point => Vector2.Distance(point, FarMeadow) < 3) + 1)];
        int bend = SharpestBend(outward);
        Timed("out along the track", 90, () => Driver.TryFollow(outward, passing: point =>
        {
            if (point == bend + 2)
                Game.Step("in a bend");
        }));
        Timed("turned round", 20, () => Driver.TryTurnRound(halfway: () => Game.Step("turning round")));
        Game.Step("turned round");
        Timed("home along the track", 90, () => Driver.TryFollow([.. outward.Reverse(), UnloadBay.XZ], passing: point =>
        {
            if (point == outward.Length / 2)
                Game.Step("half way home");
        }));
        Game.Step("home along the track");

        Driver.DriveTo(Ground.PointAt(FarMeadow + new Vector2(15, -10)));
        Timed("home straight through the wood", 150, () =>
            Driver.TryHeadFor(UnloadBay, () => Driver.Car.Transform.Position.XZ.DistanceTo(UnloadBay.XZ) < 10));
        Game.Step("home through the wood");
    }

    private void Timed(string leg, float mostSeconds, Func<bool> drive)
    {
        var (recovery, start, winched) = (Driver.Car.Require<CarRecovery>(), Time.Now, 0);
        Action count = () => winched++;
        recovery.onRecovered.AddListener(count);
        bool arrived = drive();
        recovery.onRecovered.RemoveListener(count);
        float took = Time.Now - start;
        Game.Say($"{leg} in {took:0} s, winched {winched} times");
        Game.Expect(arrived && took < mostSeconds,
            $"to be {leg} within {mostSeconds} s, but after {took:0} s the car is at {Driver.Car.Transform.Position}");
    }

    /// <summary>The point of a line where it turns most over the few points round it.</summary>
    private static int SharpestBend(Vector2[] line) => Enumerable.Range(3, line.Length - 6).MaxBy(i =>
        MathF.Abs(Maths.Turn((line[i] - line[i - 3]).AtHeight(0).Heading, (line[i + 3] - line[i]).AtHeight(0).Heading)));
}
