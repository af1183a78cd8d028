namespace Tallgrass.Hunt;

/// <summary>The walking stick. Every frame it reports the knob's direction as a unit vector, or zero while it is free.</summary>
public sealed class VirtualJoistick : Component
{
    /// <summary>The base: a finger that lands on it takes the stick.</summary>
    public RectTransform? joistick;

    public RectTransform? thumb;
    public readonly Vector3Event onPositionUpdate = new();

    private Vector2 localJoistickPos;
    private Vector2 lastJoistickPos;

    public bool Pressed { get; private set; }

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    protected override void OnFrame()
    {
        if (joistick == null)
            return;
        Pressed = Pressed ? FollowFinger(joistick) : TakeFinger(joistick);
        if (!Pressed)
            localJoistickPos = lastJoistickPos = joistick.Rect.Centre;
        thumb?.LocalPosition = new(localJoistickPos, 0);
        onPositionUpdate.Raise(new(localJoistickPos.Normalized, 0));
    }

    private static Vector2 On(RectTransform area, Touch touch) => area.ScreenToLocal(touch.Position);

    private bool TakeFinger(RectTransform area)
    {
        foreach (var touch in Input.Touches)
        {
            localJoistickPos = On(area, touch);
            if (area.Rect.Contains(localJoistickPos))
                return true;
        }
        return false;
    }

    /// <summary>Follows the nearest finger, and lets go when that is too far off to be the same one.</summary>
    private bool FollowFinger(RectTransform area)
    {
        var (thumbAt, nearest) = (localJoistickPos, float.MaxValue);
        foreach (var touch in Input.Touches)
        {
            var finger = On(area, touch);
            if (Vector2.Distance(thumbAt, finger) is var distance && distance < nearest)
                (nearest, localJoistickPos) = (distance, finger);
        }
        float leap = Vector2.Distance(localJoistickPos, lastJoistickPos);
        lastJoistickPos = localJoistickPos;
        localJoistickPos = localJoistickPos.AtMost(area.Rect.Width / 2);
        return !Input.Touches.IsEmpty && leap < Canvas.ScaleFactor * area.Rect.Width;
    }

    private void Show(bool shown)
    {
        joistick?.Object.SetActive(shown);
        thumb?.Object.SetActive(shown);
    }

    public sealed class Vector3Event : SceneEvent<Vector3>;
}
