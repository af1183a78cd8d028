namespace Tallgrass.Tests;

public sealed class BenchTests
{
    [Fact]
    public void The_route_turns_back_for_the_car_and_allocates_little_on_the_way()
    {
        const int Laps = 2, Lap = 1800;
        using var game = new Playtester(new());
        var bench = new Bench(game, window: null);

        var figures = bench.Run(Ground.Valley, animals: null, frames: Laps * Lap);

        // One leg out of this length would leave the car far beyond its first lap, which ends over a hundred metres out.
        Assert.InRange(Driver.Car.Transform.Position.DistanceTo(Scene.Require<CarSpawnPoint>().Transform.Position), 0, 100);
        Assert.InRange(bench.FramesTimed, Laps * Lap, Laps * Lap + Lap / 10);
        Assert.InRange(figures["alloc_bytes_per_frame"]!.GetValue<double>(), 0, 2048);
    }
}
