namespace Tallgrass.Platform;

/// <summary>How all cars are steered. With both switches off, by two buttons.</summary>
public sealed class VehicleSettings
{
    private static readonly PerRun<VehicleSettings> Current = new(() => new());

    public ControllerType controllerType;
    public bool steerByTilt;
    public bool steerByWheel;

    public static VehicleSettings Instance => Current.Value;
}
