namespace Tallgrass.Hunt;

/// <summary>The map of the ground, with the player's marker and an icon for each <see cref="MapProjectable"/>.</summary>
public sealed class GPSNavigator : Component
{
    private const int HiddenIconStride = 4;

    public MapType type;

    /// <summary>The player.</summary>
    public Transform? target;

    /// <summary>Three corners that tie the picture to the ground.</summary>
    public GPSPoint? bottomLeft, bottomRight, topRight;

    public Vector3 rotationOffset;

    /// <summary>The window through which the map is seen.</summary>
    public RectTransform? maskRect;

    /// <summary>The picture.</summary>
    public RectTransform? minimapRect;

    /// <summary>The player's marker.</summary>
    public RectTransform? positionRect;

    /// <summary>Icons that keep their size at every zoom.</summary>
    public List<RectTransform> legendIcons = [];

    /// <summary>The parent of the objects' icons, on the picture.</summary>
    public RectTransform? container;

    public Template? objectTemplate;
    public float maxZoomFactor = 10;
    public float zoomSpeed = 1;
    public float moveSpeed = 1;
    public float maxOffset = 200;
    public float zoomTime = 0.2f;

    /// <summary>The destination's marker.</summary>
    public RectTransform? targetTransform;

    public bool calculateOnPhysicsStep;

    private readonly Dictionary<MapProjectable, RectTransform> mapObjects = [];
    private Vector2 worldCorner, mapCorner, mapPerMetre;
    private float targetZoom = 1;
    private bool moveToPlayerPosition;

    public enum MapType
    {
        /// <summary>The player's marker moves over the map, which can be panned.</summary>
        STATIC,

        /// <summary>The map moves under the player's marker.</summary>
        DYNAMIC,
    }

    /// <summary>How far a <see cref="MapType.STATIC"/> map is panned, in the picture's own units.</summary>
    public Vector2 offset { get; set; }

    public float ZoomFactor { get; set => field = Math.Clamp(value, 1, maxZoomFactor); } = 1;

    public SceneObject? ProjectTransform(MapProjectable projectable)
    {
        if (!mapObjects.ContainsKey(projectable) && objectTemplate?.Create(container).Transform is RectTransform icon)
            mapObjects[projectable] = icon;
        return mapObjects.GetValueOrDefault(projectable)?.Object;
    }

    public bool StopTransformProjection(MapProjectable projectable)
    {
        bool removed = mapObjects.Remove(projectable, out var icon);
        icon?.Object.Destroy();
        return removed;
    }

    /// <summary>Starts over at a zoom, centred on the player.</summary>
    public void Open(float zoom)
    {
        StopRoutines();
        ZoomFactor = targetZoom = zoom;
        (offset, moveToPlayerPosition) = (Vector2.Zero, true);
    }

    public void ZoomIn() => StepZoom(1);

    public void ZoomOut() => StepZoom(-1);

    /// <summary>Zooms at once. A step of the buttons that follows goes on from here.</summary>
    public void Gesture_onZoom(float zoomDelta)
    {
        StopRoutines();
        ZoomFactor += zoomSpeed * zoomDelta;
        targetZoom = ZoomFactor;
    }

    public void Gesture_onMove(Vector2 swipeVector) => offset = (offset + swipeVector * moveSpeed / ZoomFactor).AtMost(maxOffset);

    /// <summary>Marks a destination, or with none takes the mark away.</summary>
    public void SetTarget(Transform? target3dTransform)
    {
        targetTransform?.Object.SetActive(target3dTransform != null);
        if (target3dTransform != null)
            targetTransform?.LocalPosition = CalculateScreenPosition(target3dTransform.Position);
    }

    /// <summary>Where a place lies on the picture: east is to the right and north is up.</summary>
    public Vector3 CalculateScreenPosition(Vector3 position3d) => new(mapCorner + (position3d.XZ - worldCorner) * mapPerMetre, 0);

    public void RefreshMap()
    {
        if (minimapRect == null || target == null)
            return;
        var player = CalculateScreenPosition(target.Position);
        if (moveToPlayerPosition)
            (offset, moveToPlayerPosition) = (-player.XY, false);

        if (maskRect != null)
        {
            // Panning stops where the picture's edge meets the window's.
            var slack = Vector2.Max(Vector2.Zero, minimapRect.Size - maskRect.Size / ZoomFactor) / 2;
            offset = Vector2.Clamp(offset, -slack, slack);
        }
        var shift = type == MapType.DYNAMIC ? -player : new Vector3(offset, 0);
        minimapRect.LocalScale = new(ZoomFactor);
        minimapRect.LocalPosition = shift * ZoomFactor;
        positionRect?.LocalPosition = type == MapType.DYNAMIC ? Vector3.Zero : player;
        positionRect?.LocalAngles = new(0, 0, -(target.Angles.Y + rotationOffset.Y));
        foreach (var legend in legendIcons)
            legend.LocalScale = new(1 / ZoomFactor);

        var window = (maskRect?.Rect.Size ?? new(float.PositiveInfinity)) / ZoomFactor / 2;
        long turn = Time.Frame;
        foreach (var (subject, icon) in mapObjects)
        {
            // A hidden icon is looked at on every few frames only, each on a frame of its own; it moves too little to show.
            if (++turn % HiddenIconStride != 0 && icon.hidden)
                continue;
            subject.OnMapRefresh();
            var place = CalculateScreenPosition(subject.selfTransform.Position);
            icon.LocalPosition = subject.holdInMap ? Held(place + shift, RimFor(icon)) - shift : place;
            // The window would clip such an icon whole. Hidden, it costs the layout and the painter nothing.
            var reach = window + icon.Rect.Size * icon.LocalScale.XY;
            var fromMiddle = Vector2.Abs((place + shift).XY);
            icon.hidden = !subject.holdInMap && (fromMiddle.X > reach.X || fromMiddle.Y > reach.Y);
        }
    }

    protected override void OnEnable()
    {
        if (bottomLeft != null && bottomRight != null && topRight != null)
        {
            var metres = Vector2.Abs(new(bottomRight.pos3d.X - bottomLeft.pos3d.X, topRight.pos3d.Z - bottomRight.pos3d.Z));
            var units = Vector2.Abs(new(bottomRight.pos2d.X - bottomLeft.pos2d.X, topRight.pos2d.Y - bottomRight.pos2d.Y));
            (worldCorner, mapCorner, mapPerMetre) = (bottomRight.pos3d.XZ, bottomRight.pos2d.XY, units / metres);
        }
        Open(maxZoomFactor);
        SetTarget(null);
    }

    protected override void OnDisable() => StopRoutines();

    protected override void OnPhysicsStep()
    {
        if (calculateOnPhysicsStep)
            RefreshMap();
    }

    protected override void OnGuiPass()
    {
        if (!calculateOnPhysicsStep)
            RefreshMap();
    }

    /// <summary>How far from the window's middle an icon still shows whole, in the picture's own units.</summary>
    private float RimFor(RectTransform icon) =>
        ((maskRect?.Rect.Width ?? 0) / ZoomFactor - icon.Rect.Width * icon.LocalScale.X) / 2;

    /// <summary>A round window holds icons on its rim, a square one at its edge.</summary>
    private Vector3 Held(Vector3 fromMiddle, float rim) =>
        maskRect?.Get<Clipper>()?.cornerRadius < maskRect?.Rect.Width / 2
            ? fromMiddle * MathF.Min(1, rim / MathF.Max(MathF.Abs(fromMiddle.X), MathF.Abs(fromMiddle.Y)))
            : fromMiddle.AtMost(rim);

    private void StepZoom(int step)
    {
        targetZoom = Math.Clamp(targetZoom + step, 1, maxZoomFactor);
        StopRoutines();
        StartRoutine(AnimateZoom());
    }

    private IEnumerator<Wait> AnimateZoom()
    {
        yield return Wait.Frame;
        float start = ZoomFactor;
        for (float timer = zoomTime; timer > 0; timer -= Time.RealDelta)
        {
            ZoomFactor = Maths.Lerp(targetZoom, start, timer / zoomTime);
            yield return Wait.Frame;
        }
        ZoomFactor = targetZoom;
    }

    /// <summary>One spot, in the world and on the picture.</summary>
    public sealed record GPSPoint(Transform pos3dTransform, RectTransform pos2dTransform)
    {
        public Vector3 pos3d => pos3dTransform.Position;
        public Vector3 pos2d => pos2dTransform.LocalPosition;
    }
}
