namespace Tallgrass.Engine;

/// <summary>A leaf that is one volume.</summary>
internal abstract class VolumeProxy(ulong id) : Proxy
{
    /// <summary>Tells its contacts from others' from one step to the next.</summary>
    public ulong Id => id;

    public abstract Volume Volume { get; }
    public override Bounds Bounds => Volume.Bounds;
}
