namespace Tallgrass.Tests;

/// <summary>The car that waits at the camp, its trailer, and what the two of them carry.</summary>
public sealed class HaulTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();

    public void Dispose() => run.Dispose();

    /// <param name="car">The player's car, and then the one they have once the car is there.</param>
    [Theory]
    [InlineData("", "", "pickup", 400, null)]
    [InlineData("safari", "flatbed", "safari", 3600, null)]
    [InlineData("safari", "raft", "safari", 1600, "Cannot find trailer with id raft")]
    [InlineData("tank", "flatbed", "tank", 0, "Cannot find car with id : tank")]
    public void The_camp_has_the_players_car_and_trailer_coupled_and_counts_what_both_carry(
        string car, string trailer, string carAfter, int tonnage, string? error)
    {
        LayerMeetings.Apply();
        (PlayerInfo.CurrentCar, PlayerInfo.CurrentTrailer) = (car, trailer);

        var parking = new SceneObject("Parking").Add(new CarSpawnPoint { defaultCarId = "pickup" });
        run.Frames(1);

        Assert.Equal(carAfter, PlayerInfo.CurrentCar);
        Assert.Equal(tonnage, parking.Tonnage);
        Assert.Equal(error is null ? [] : [error], run.TakeErrors());
        var hitch = parking.Car?.GetBelow<HitchJoint>();
        Assert.Equal(parking.TrailerState != null, hitch?.connectedBody is { } body && body == parking.Car!.Get<Body>());
    }
}
