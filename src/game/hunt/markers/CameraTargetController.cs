namespace Tallgrass.Hunt;

/// <summary>A marker that follows its target over the screen and waits at the edge while the target is out of view.</summary>
public sealed class CameraTargetController : Component
{
    public Text? titleText;
    public Text? distanceText;
    public bool DisplayDistance = true;

    /// <summary>Metres above the target.</summary>
    public float height;

    /// <summary>The size of the bottom left corner where a thumb lies. For a player who touches, it waits above that.</summary>
    public Vector2 thumbCorner;

    private float distance;

    public Transform? target { get => field.IfAlive(); set; }

    public string Title
    {
        get => titleText?.Value ?? "";
        set => titleText?.Value = value;
    }

    /// <summary>The margin kept from the screen's edges, in pixels: the size of the title.</summary>
    private Vector2 screenOffset => titleText?.Transform is RectTransform title ? title.Rect.Size * title.Scale.XY : default;

    /// <summary>After the camera has moved, so that the marker does not trail its target.</summary>
    protected override void OnGuiPass()
    {
        if (target != null && Camera.Main is { } camera)
            Follow(camera, target.Position);
        if (!DisplayDistance)
            return;
        if (distance < 200)
            distanceText?.Format(LangManager.Translate("hud_metres", "{0}m"), (int)distance);
        else
            distanceText?.Format(LangManager.Translate("hud_kilometres", "{0:0.0}km"), MathF.Round(distance / 1000, 1, MidpointRounding.AwayFromZero));
    }

    private void Follow(Camera camera, Vector3 place)
    {
        distance = place.DistanceTo(camera.Transform.Position);
        var point = camera.WorldToScreen(place + Vector3.Up * height);
        if (point.Z < 0)
            point = -point;
        var margin = Vector2.Min(screenOffset, Device.ScreenSize / 2);
        var shown = Vector2.Clamp(point.XY, margin, Device.ScreenSize - margin);
        var corner = thumbCorner * Canvas.ScaleFactor;
        if (Input.UsingTouch && shown.X < corner.X)
            shown.Y = MathF.Max(shown.Y, corner.Y);
        Transform.Position = new(shown, 0);
    }
}
