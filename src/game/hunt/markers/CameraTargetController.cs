namespace Tallgrass.Hunt;

/// <summary>
/// A marker that follows its target over the screen and waits at the edge, on the side that the target lies, while the target
/// is out of view. It moves aside for the parts of the HUD that are <see cref="ClearOfMarkers"/>, and for the markers that
/// its manager placed before it.
/// </summary>
public sealed class CameraTargetController : Component
{
    /// <summary>Its lines stand on the bottom of its rectangle, just above the diamond.</summary>
    public Text? titleText;

    public Text? distanceText;
    public bool DisplayDistance = true;

    /// <summary>Metres above the target.</summary>
    public float height;

    /// <summary>The size of the bottom left corner where a thumb lies. For a player who touches, it waits above that.</summary>
    public Vector2 thumbCorner;

    /// <summary>Pixels kept between the marker and a part of the HUD.</summary>
    public float gap = 8;

    /// <summary>
    /// Pixels further that it will go to stay on the side that it was moved to last time, so that it does not jump from one
    /// side of another marker to the other and back while the camera sways about the point where both ways are as short.
    /// </summary>
    public float keepSide = 24;

    private float distance;

    /// <summary>Which way it was moved aside in the last frame.</summary>
    private Vector2 lean;

    public Transform? target { get => field.IfAlive(); set; }

    public string Title
    {
        get => titleText?.Value ?? "";
        set => titleText?.Value = value;
    }

    /// <summary>
    /// Puts it where its target is, out of the way of the HUD and of the markers placed before it, and adds where it now
    /// lies to those. One whose target has gone stays where it was until it is taken away, and still holds that place. Its manager places all of them, after the camera has moved, so that none trails its target.
    /// </summary>
    internal void Place(List<Rect> placed)
    {
        if (target != null && Camera.Main is { } camera)
            Follow(camera, target.Position, placed);
        var body = Body();
        if (body.Width > 0)
            placed.Add(new(Transform.Position.XY + body.Min, body.Size));
    }

    protected override void OnGuiPass()
    {
        if (!DisplayDistance)
            return;
        if (distance < 200)
            distanceText?.Format(LangManager.Translate("hud_metres", "{0}m"), (int)distance);
        else
            distanceText?.Format(LangManager.Translate("hud_kilometres", "{0:0.0}km"), MathF.Round(distance / 1000, 1, MidpointRounding.AwayFromZero));
    }

    private void Follow(Camera camera, Vector3 place, List<Rect> placed)
    {
        distance = place.DistanceTo(camera.Transform.Position);
        var point = camera.WorldToScreen(place + Vector3.Up * height);
        var body = Body();
        var (low, high) = (-body.Min, Device.ScreenSize - body.Max);
        var centre = (low + high) / 2;
        (low, high) = (Vector2.Min(low, centre), Vector2.Max(high, centre));

        var shown = OnScreen(point, low, high);
        var corner = thumbCorner * Canvas.ScaleFactor;
        if (Input.UsingTouch && shown.X < corner.X)
            shown.Y = MathF.Max(shown.Y, corner.Y);
        Transform.Position = new(Aside(shown, body, low, high, placed), 0);
    }

    /// <summary>
    /// Where the target is, or else where the line to it from the middle of the screen leaves the screen. Behind the camera
    /// the picture is mirrored through its middle, so there the line is turned about; and it points down, since what lies
    /// behind a camera that looks down at the car would otherwise be shown at the top, in the sky.
    /// </summary>
    private static Vector2 OnScreen(Vector3 point, Vector2 low, Vector2 high)
    {
        bool behind = point.Z < 0;
        if (!behind && Vector2.Clamp(point.XY, low, high) == point.XY)
            return point.XY;
        var centre = (low + high) / 2;
        var way = point.XY - Device.ScreenSize / 2;
        if (behind)
            way = way.LengthSquared() < 1 ? -Vector2.UnitY : new(-way.X, -MathF.Abs(way.Y));
        var half = (high - low) / 2;
        float reach = MathF.Min(half.X / MathF.Abs(way.X), half.Y / MathF.Abs(way.Y));
        return Vector2.Clamp(centre + way * reach, low, high);
    }

    /// <summary>
    /// Out of each part of the HUD and each marker that it would lie under, by the shortest way that stays on the screen and,
    /// where there is one, lands clear of all of them.
    /// </summary>
    private Vector2 Aside(Vector2 shown, Rect body, Vector2 low, Vector2 high, List<Rect> placed)
    {
        var parts = ClearOfMarkers.All;
        var wanted = shown;
        for (int pass = 0; pass < 3; pass++)
        {
            for (int i = 0; i < parts.Count; i++)
            {
                if (parts[i].IsShown)
                    shown = Aside(shown, body, low, high, parts[i].ScreenRect, placed);
            }
            for (int i = 0; i < placed.Count; i++)
                shown = Aside(shown, body, low, high, placed[i], placed);
        }
        lean = shown - wanted;
        return shown;
    }

    private Vector2 Aside(Vector2 shown, Rect body, Vector2 low, Vector2 high, Rect part, List<Rect> placed)
    {
        if (!Covers(part, shown, body))
            return shown;
        var (from, to) = (part.Min - new Vector2(gap) - body.Max, part.Max + new Vector2(gap) - body.Min);
        var best = shown;
        float shortest = float.MaxValue;
        bool clear = false;
        Consider(new(from.X, shown.Y));
        Consider(new(to.X, shown.Y));
        Consider(new(shown.X, from.Y));
        Consider(new(shown.X, to.Y));
        return best;

        void Consider(Vector2 place)
        {
            if (Vector2.Clamp(place, low, high) != place)
                return;
            float way = place.DistanceTo(shown) - (Vector2.Dot(place - shown, lean) > 0 ? keepSide : 0);
            bool free = IsClear(place, body, placed);
            if ((free && !clear) || (free == clear && way < shortest))
                (best, shortest, clear) = (place, way, free);
        }
    }

    private bool IsClear(Vector2 place, Rect body, List<Rect> placed)
    {
        var parts = ClearOfMarkers.All;
        for (int i = 0; i < parts.Count; i++)
        {
            if (parts[i].IsShown && Covers(parts[i].ScreenRect, place, body))
                return false;
        }
        for (int i = 0; i < placed.Count; i++)
        {
            if (Covers(placed[i], place, body))
                return false;
        }
        return true;
    }

    /// <summary>Whether the part, with the gap about it, would lie over the marker if it stood there.</summary>
    private bool Covers(Rect part, Vector2 place, Rect body)
    {
        var (from, to) = (part.Min - new Vector2(gap) - body.Max, part.Max + new Vector2(gap) - body.Min);
        return Vector2.LessThanAll(from, place) && Vector2.LessThanAll(place, to);
    }

    /// <summary>What the marker shows, in pixels about the place that it marks.</summary>
    private Rect Body()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not RectTransform { IsShown: true } part)
                continue;
            var box = new Rect(part.LocalPosition.XY + part.Rect.Min, part.Size);
            if (part == titleText?.Transform)
                box = box with { Height = MathF.Min(box.Height, titleText.Block.Size.Y) };
            (min, max) = (Vector2.Min(min, box.Min), Vector2.Max(max, box.Max));
        }
        var scale = Transform.Scale.XY;
        return min.X > max.X ? default : new(min * scale, (max - min) * scale);
    }
}
