namespace Tallgrass.Hunt;

/// <summary>Tells the scene when the object that carries the view crosses the water level.</summary>
public sealed class UnderWater : Component
{
    private UnderWaterController? controller;
    private float waterLevel;

    /// <summary>As last reported.</summary>
    public bool isUnderWater { get; private set; }

    private bool IsBelowSurface => Transform.Position.Y < waterLevel;

    protected override void OnEnable()
    {
        controller = Scene.Find<UnderWaterController>();
        if (controller?.waterTransform is { } water)
            waterLevel = water.Position.Y;
        isUnderWater = IsBelowSurface;
    }

    protected override void OnPhysicsStep()
    {
        if (IsBelowSurface == isUnderWater || !controller.IsAlive())
            return;
        isUnderWater = !isUnderWater;
        controller.SetUnderwater(isUnderWater);
    }
}
