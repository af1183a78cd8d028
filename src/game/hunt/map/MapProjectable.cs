namespace Tallgrass.Hunt;

/// <summary>Gives its object an icon on the map for as long as it is enabled.</summary>
public class MapProjectable : Component
{
    public CustomNavigator customMap = new();

    /// <summary>The plain icon has the colour at 1.</summary>
    public Gradient color = new();

    public Sprite? icon;

    /// <summary>The icon stays on the rim of the map's window when its object is farther away.</summary>
    public bool holdInMap;

    public float scale = 1;

    private GPSNavigator? drawnOn;

    public GPSNavigator? Map => customMap.useCustomMap ? customMap.map : Scene.Find<GPSNavigator>();

    public Image? image { get; private set; }
    public Transform selfTransform => Transform;

    protected override void OnEnable()
    {
        drawnOn = Map;
        if (drawnOn?.ProjectTransform(this) is not { } made)
            return;
        made.Transform.LocalScale = new(scale);
        image = made.Get<Image>() ?? made.Add<Image>();
        (image.color, image.sprite) = (color.At(1), icon);
    }

    /// <summary>The map is about to place the icon. Anything that changes the icon is best done here, once a frame.</summary>
    public virtual void OnMapRefresh() { }

    protected override void OnDisable()
    {
        drawnOn?.StopTransformProjection(this);
        image = null;
    }

    /// <summary>Names a map other than the scene's first.</summary>
    public sealed class CustomNavigator
    {
        public bool useCustomMap;
        public GPSNavigator? map;
    }
}
