namespace Tallgrass.Progression;

/// <summary>Carries a camera round a stand at a steady pace.</summary>
public sealed class PreviewCamera : SingletoneBehaviour<PreviewCamera>
{
    public Transform? spawn;
    public Camera? camera;

    /// <summary>In degrees a second.</summary>
    public float speed = 5;

    public float distance = 6;
    public float height = 1;
    public float angle;

    protected override void OnFrame()
    {
        if (spawn == null || camera == null)
            return;
        angle = (angle + Time.Delta * speed) % 360;
        camera.Transform.Position = spawn.Position + Quaternion.Euler(0, angle, 0) * new Vector3(0, height, -distance);
        camera.Transform.LookAt(spawn.Position);
    }
}
