namespace Tallgrass.Hunt;

/// <summary>Shows how fast the player's car goes, and how hard its engine works.</summary>
public sealed class Speedometer : Component
{
    private const float KilometresAnHour = 3.6f;

    public Text? reading;
    public Slider? revs;

    private CarSpawnPoint? carSpawn;

    protected override void OnEnable() => carSpawn = Scene.Find<CarSpawnPoint>();

    protected override void OnGuiPass()
    {
        if (carSpawn?.Car is not { } car)
            return;
        reading?.Format("{0}", MathF.Round(MathF.Abs(car.Speed) * KilometresAnHour));
        revs?.Value = car.Revs;
    }
}
