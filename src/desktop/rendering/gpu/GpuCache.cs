namespace Tallgrass.Desktop;

/// <summary>Keeps what the renderer makes from an asset for as long as the asset goes on being drawn.</summary>
/// <param name="patience">For how many sweeps an entry may go unused.</param>
/// <param name="lasting">Whether an asset's entry stays, used or not, until everything goes.</param>
internal sealed class GpuCache<TAsset, TMade>(Func<TAsset, TMade> make, int patience = 20, Func<TAsset, bool>? lasting = null)
    where TAsset : class
{
    private readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);

    public TMade this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new(make(asset));
            entry.IdleSweeps = 0;
            return entry.Made;
        }
    }

    public bool Has(TAsset asset) => entries.ContainsKey(asset);

    /// <param name="everything">Whether what is still in use goes too.</param>
    public void Sweep(bool everything = false)
    {
        foreach (var (asset, entry) in entries)
        {
            if (!everything && (++entry.IdleSweeps <= patience || lasting?.Invoke(asset) == true))
                continue;
            (entry.Made as IDisposable)?.Dispose();
            entries.Remove(asset);
        }
    }

    private sealed class Entry(TMade made)
    {
        public TMade Made => made;
        public int IdleSweeps { get; set; }
    }
}
