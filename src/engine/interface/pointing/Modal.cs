namespace Tallgrass.Engine;

/// <summary>Marks a panel that takes the player's attention: while it is open, only the shortcuts inside it work.</summary>
public sealed class Modal : Component
{
    private static readonly PerRun<List<Modal>> Open = new(() => []);

    /// <summary>The one opened last.</summary>
    public static Modal? Top => Open.Value is [.., var last] ? last : null;

    public static bool AnyOpen => Top != null;

    /// <summary>Takes the shortcuts from the others open, as a panel drawn over them must.</summary>
    public void Raise()
    {
        if (Open.Value.Remove(this))
            Open.Value.Add(this);
    }

    protected override void OnEnable() => Open.Value.Add(this);

    protected override void OnDisable() => Open.Value.Remove(this);
}
