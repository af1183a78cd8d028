namespace Tallgrass.Engine;

/// <summary>
/// The root of an interface. It covers the screen, scaled so that the design size always fits. One inside another keeps its
/// own rectangle, and only lifts it out of the drawing order and of any clipping.
/// </summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private static readonly PerRun<List<Canvas>> Live = new(() => []);
    private static readonly PerRun<bool> Drawn = new(() => true);
    private static readonly PerRun<Vector2> LaidOutFor = new(() => default);

    /// <summary>Canvases are drawn in rising order, each over the one before.</summary>
    public int sortOrder;

    public static IReadOnlyList<Canvas> All => Live.Value;

    /// <summary>Whether the interface is part of the picture.</summary>
    public static bool IsDrawn { get => Drawn.Value; set => Drawn.Value = value; }

    /// <summary>Pixels to a unit of the interface.</summary>
    public static float ScaleFactor =>
        MathF.Max(0.01f, MathF.Min(Device.ScreenSize.X / DesignSize.X, Device.ScreenSize.Y / DesignSize.Y));

    protected internal override int Order => -1000;

    private bool IsRoot => Transform.Parent is not Engine.RectTransform;

    /// <summary>Puts everything in its place. The engine does so at the end of each frame.</summary>
    public static void LayOut()
    {
        LaidOutFor.Value = Device.ScreenSize;
        foreach (var canvas in Live.Value)
        {
            if (!canvas.IsRoot)
                continue;
            canvas.FitScreen();
            LayoutPass.Run(canvas.RectTransform);
        }
    }

    /// <summary>Every canvas of the scene, shown or not, in drawing order.</summary>
    public static IEnumerable<Canvas> AllInScene() =>
        Scene.FindAll<Canvas>(includeInactive: true).OrderBy(canvas => canvas.sortOrder);

    /// <summary>
    /// Lays everything out at once if the screen has changed its size since the last layout, so that a frame which begins
    /// on a new size points, places and draws by it from the start, and nothing stands where it stood for a frame.
    /// </summary>
    public static void FollowScreen()
    {
        if (LaidOutFor.Value != Device.ScreenSize)
            LayOut();
    }

    protected override void OnEnable()
    {
        Live.Value.Insert(Live.Value.FindLastIndex(other => other.sortOrder <= sortOrder) + 1, this);
        if (IsRoot)
            FitScreen();
    }

    protected override void OnDisable() => Live.Value.Remove(this);

    private void FitScreen()
    {
        RectTransform.ExtraSize = Device.ScreenSize / ScaleFactor;
        RectTransform.AnchoredPosition = Device.ScreenSize / 2;
        if (Transform.LocalScale.X != ScaleFactor)
            Transform.LocalScale = new(ScaleFactor);
    }
}
