namespace Tallgrass.Hunt;

/// <summary>All that lies below its object is water: tells the scene's breath timer when the view goes in and out.</summary>
public sealed class WaterVolume : Component
{
    private DrowningController? breath;
    private bool submerged;

    protected override void OnStart() => breath = Scene.Find<DrowningController>();

    protected override void OnPhysicsStep()
    {
        var head = Camera.Main?.Transform;
        if (head == null || !breath.IsAlive() || submerged == head.Position.Y < Transform.Position.Y)
            return;
        breath.IsUnderWater = submerged = !submerged;
        breath.SetOverWater(!submerged);
    }
}
