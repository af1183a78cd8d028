/*
 * Moves and fades a message by one shared fraction of its lifetime, with its destruction scheduled
 * at the start.
 */
namespace Tallgrass.Foundation;

/// <summary>Drifts away from its parent's origin while it fades, then destroys itself.</summary>
public sealed class FloatingMessage : Component
{
    public enum Direction
    {
        UP,
        DOWN,
    }

    public Direction direction = Direction.DOWN;
    public float maxOffset = 100;
    public float maxLifeTime = 2;

    private CanvasGroup? cGroup;
    private float lifeTime;

    protected override void OnStart()
    {
        cGroup = Get<CanvasGroup>() ?? Object.Add<CanvasGroup>();
        Transform.LocalPosition = Vector3.Zero;
        Object.Destroy(maxLifeTime);
    }

    protected override void OnFrame()
    {
        lifeTime += Time.Delta;
        // Squaring makes the message start slowly: after 1 of 2 seconds this is 0.25, which gives
        // an offset of 25 out of 100 and an alpha of 0.75.
        float gone = Maths.Clamp01(MathF.Pow(lifeTime / maxLifeTime, 2));
        Transform.LocalPosition = (direction == Direction.UP ? Vector3.Up : Vector3.Down) * maxOffset * gone;
        cGroup?.alpha = 1 - gone;
    }
}
