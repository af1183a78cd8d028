/*
 * Scales and shifts the target's world position on each GUI pass, then moves the marker or the
 * picture there, as the map type decides.
 */
namespace Tallgrass.Hunt;

/// <summary>A plain minimap that places the player by a fixed scale.</summary>
public sealed class MinimapController : Component
{
    public Transform? target;
    public MapType mapType;
    public RectTransform? minimapRect;
    public RectTransform? positionRect;
    public Vector3 rotationOffset;
    public Vector3 positionOffset;
    public float scaleFactor = 0.261f;
    public bool drawPath;
    public MinimapPathGraphic? pathGraphic;

    public enum MapType
    {
        /// <summary>The marker moves.</summary>
        STATIC_MAP,

        /// <summary>The picture moves.</summary>
        DYNAMIC_MAP,
    }

    protected override void OnStart() => minimapRect?.Get<Image>()?.keepAspect = true;

    protected override void OnGuiPass()
    {
        if (target == null || minimapRect == null)
            return;
        // The offset is added before the axes swap, so its Z shifts the picture's Y. Without
        // offset, (100, 0, 200) lands at (26.1, 52.2).
        var scaled = positionOffset + target.Position * scaleFactor;
        var place = new Vector3(scaled.X, scaled.Z, scaled.Y);
        (mapType == MapType.STATIC_MAP ? positionRect : minimapRect)?.LocalPosition = place;
        positionRect?.LocalAngles = new(0, 0, -(target.Angles.Y + rotationOffset.Y));
        // DrawPoint only stores the point; BuildMesh later adds it or drops it.
        if (drawPath)
            pathGraphic?.DrawPoint(place);
    }
}
