namespace Tallgrass.Engine;

/// <summary>Any number of solid things that never move, such as a forest's trunks, as one collider.</summary>
public sealed class ObstacleField : Collider
{
    /// <summary>In the world's space. Read when the collider is enabled.</summary>
    public IReadOnlyList<Volume> obstacles = [];

    private StillProxy[] proxies = [];

    private protected override void Enter(CollisionSpace space)
    {
        proxies = [.. obstacles.Select(volume => new StillProxy(this, volume, space.NewId()))];
        foreach (var proxy in proxies)
            space.AddStill(proxy);
    }

    private protected override void Leave(CollisionSpace space)
    {
        foreach (var proxy in proxies)
            space.RemoveStill(proxy);
        proxies = [];
    }
}
