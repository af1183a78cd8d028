namespace Tallgrass.Hunt;

/// <summary>Gives its object a marker on the screen for as long as it is enabled.</summary>
public class CameraTarget : Component
{
    /// <summary><see cref="title"/> is the id of a text.</summary>
    public bool localized = true;

    public string title = "";
    public bool displayDistance = true;
    public float scale = 1;

    private CameraTargetManager? manager;

    public CameraTargetController? controller { get; private set; }

    /// <summary>Marks any object. Destroying the result takes the marker away again.</summary>
    public static CameraTarget AddTarget(SceneObject obj, string title, bool showDistance, bool localized) =>
        obj.Add(new CameraTarget { title = title, displayDistance = showDistance, localized = localized });

    protected override void OnEnable()
    {
        manager = Scene.Find<CameraTargetManager>();
        controller = manager?.ProjectTransform(Transform);
        if (controller == null)
            return;
        controller.Transform.LocalScale = new(scale, scale, 0);
        controller.Title = localized ? LangManager.Translate(title) : title;
        controller.DisplayDistance = displayDistance;
    }

    protected override void OnDisable()
    {
        if (controller.IsAlive())
            manager?.StopProjection(controller);
    }
}
