namespace Tallgrass.Engine;

/// <summary>Marks a panel that takes the player's attention: while it is open, only the shortcuts inside it work.</summary>
public sealed class Modal : Component
{
    private static readonly PerRun<List<Modal>> Open = new(() => []);

    /// <summary>The one opened last.</summary>
    public static Modal? Top => Open.Value is [.., var last] ? last : null;

    public static bool AnyOpen => Top != null;

    protected override void OnEnable() => Open.Value.Add(this);

    protected override void OnDisable() => Open.Value.Remove(this);
}
