namespace Tallgrass.Hunt;

/// <summary>A part of the HUD that the world's markers move aside for, so that none is hidden under it.</summary>
public sealed class ClearOfMarkers : Component
{
    private static readonly PerRun<List<RectTransform>> Live = new(() => []);

    /// <summary>Those that are enabled, shown or not.</summary>
    public static IReadOnlyList<RectTransform> All => Live.Value;

    protected override void OnEnable() => Live.Value.Add((RectTransform)Transform);

    protected override void OnDisable() => Live.Value.Remove((RectTransform)Transform);
}
