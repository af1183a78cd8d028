namespace Tallgrass.Hunt;

/// <summary>Moves the scene's one map between the round frame on the HUD and the large frame of its panel.</summary>
public sealed class MapView : Component
{
    public RectTransform? smallFrame, largeFrame;
    public float smallZoom = 1, largeZoom = 1;

    /// <summary>On the screen, at every zoom.</summary>
    public float iconSize = 18;

    private GPSNavigator Navigator => field ??= Require<GPSNavigator>();

    public void SetLarge(bool large)
    {
        var (map, frame) = (Navigator, large ? largeFrame : smallFrame);
        map.type = large ? GPSNavigator.MapType.STATIC : GPSNavigator.MapType.DYNAMIC;
        map.maskRect?.SetParent(frame);
        map.maskRect?.Get<Clipper>()?.cornerRadius = frame?.Get<Image>()?.cornerRadius ?? 0;
        map.positionRect?.SetParent(large ? map.minimapRect : map.maskRect);
        map.Open(large ? largeZoom : smallZoom);
    }

    public void Pan(PointerEvent drag) => Navigator.Gesture_onMove(drag.Delta / Canvas.ScaleFactor);

    /// <summary>The first frame shows the map as every later one does, its icons coloured, placed and sized.</summary>
    protected override void OnStart()
    {
        SetLarge(false);
        // The map holds an icon by its rim and hides it beyond by the icon's size.
        OnGuiPass();
        Navigator.RefreshMap();
    }

    protected override void OnGuiPass()
    {
        var map = Navigator;
        map.positionRect?.LocalScale = new(map.type == GPSNavigator.MapType.STATIC ? 1 / map.ZoomFactor : 1);
        for (int i = 0; i < map.container?.Children.Count; i++)
            (map.container.Children[i] as RectTransform)?.ExtraSize = new(iconSize / map.ZoomFactor);
    }
}
