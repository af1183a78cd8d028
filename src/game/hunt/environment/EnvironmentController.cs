/*
 * Turns a copy of the sky material by a growing angle, which carries on from where it was when the
 * object is enabled again.
 */
namespace Tallgrass.Hunt;

/// <summary>Drives the clouds slowly round the sky.</summary>
public sealed class EnvironmentController : Component
{
    public const string Rotation = "_Rotation";

    /// <summary>In degrees a second.</summary>
    public float cloudSpeed = 1;

    private Material? skybox;
    private float rotationAngle;

    protected override void OnEnable() => RenderSettings.Current.sky = skybox = RenderSettings.Current.sky?.Copy();

    protected override void OnFrame()
    {
        // Wrapped to stay below a full turn: 359.5 plus 1 gives 0.5.
        rotationAngle = (rotationAngle + Time.Delta * cloudSpeed) % 360;
        skybox?.SetFloat(Rotation, rotationAngle);
    }
}
