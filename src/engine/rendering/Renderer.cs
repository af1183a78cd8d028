namespace Tallgrass.Engine;

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    private static readonly PerRun<List<Renderer>> Live = new(() => []);

    /// <summary>One for each section of the mesh. Other renderers may use the same ones.</summary>
    public Material[] sharedMaterials = [];

    public bool castsShadows = true;

    private Material[]? ownMaterials;
    private int liveIndex;

    /// <summary>Raised when the renderer comes into some camera's view and when it leaves the last, drawn or not.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>Every enabled renderer on an active object.</summary>
    public static IReadOnlyList<Renderer> All => Live.Value;

    /// <summary>The materials as this renderer's own copies, to be changed without touching anything else.</summary>
    public Material[] OwnMaterials => sharedMaterials == ownMaterials
        ? ownMaterials
        : sharedMaterials = ownMaterials = Array.ConvertAll(sharedMaterials, material => material.Copy());

    /// <summary>Known only while something listens to <see cref="VisibilityChanged"/>.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>
    /// Known only while watched, as <see cref="IsVisible"/>: the radius of <see cref="Extent"/> in pixels, in the camera
    /// that shows it largest at the end of the last frame; 0 while unseen.
    /// </summary>
    public float ApparentSize { get; internal set; }

    /// <summary>A sphere in the world that holds all that is drawn.</summary>
    public abstract (Vector3 Centre, float Radius) Extent { get; }

    internal bool IsWatched => VisibilityChanged != null;

    protected override void OnEnable()
    {
        liveIndex = Live.Value.Count;
        Live.Value.Add(this);
    }

    protected override void OnDisable()
    {
        var live = Live.Value;
        live[liveIndex] = live[^1];
        live[liveIndex].liveIndex = liveIndex;
        live.RemoveAt(live.Count - 1);
        ApparentSize = 0;
        SetVisible(false);
    }

    internal void SetVisible(bool visible)
    {
        if (IsVisible == visible)
            return;
        IsVisible = visible;
        Guarded(static (self, seen) => ((Renderer)self).VisibilityChanged?.Invoke(seen), visible);
    }
}
