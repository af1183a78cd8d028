namespace Tallgrass.Platform;

/// <summary>Which controls a car listens to. The keys work with either.</summary>
public enum ControllerType
{
    Keyboard,

    /// <summary>The pedals and steering on the screen as well.</summary>
    Mobile,
}

/// <summary>How all cars are steered. With both switches off, by two buttons.</summary>
public sealed class VehicleSettings
{
    private static readonly PerRun<VehicleSettings> Current = new(() => new());

    public ControllerType controllerType;
    public bool steerByTilt;
    public bool steerByWheel;

    public static VehicleSettings Instance => Current.Value;
}
