namespace Tallgrass.Hunt;

/// <summary>All that lies below its object is water: tells the scene's breath timer when the hunter's head goes in and out.</summary>
public sealed class WaterVolume : Component
{
    /// <summary>The heads to watch, on foot and at the wheel; the first that is active counts. With none, the view does.</summary>
    public List<Transform> heads = [];

    private DrowningController? breath;
    private bool submerged;

    protected override void OnStart() => breath = Scene.Find<DrowningController>();

    protected override void OnPhysicsStep()
    {
        var head = heads.Find(static head => head.IsAlive() && head.Object.IsActive) ?? Camera.Main?.Transform;
        if (head == null || !breath.IsAlive() || submerged == head.Position.Y < Transform.Position.Y)
            return;
        breath.IsUnderWater = submerged = !submerged;
        breath.SetOverWater(!submerged);
    }
}
