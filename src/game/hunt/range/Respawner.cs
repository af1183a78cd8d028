namespace Tallgrass.Hunt;

/// <summary>Keeps one creature on the range: a while after it has fallen, a fresh one stands here.</summary>
public sealed class Respawner : Component
{
    public Template? template;

    /// <summary>Seconds that the fallen one lies.</summary>
    public float delay = 6;

    /// <summary>Metres from here at which a runner has got away and starts over.</summary>
    public float course = float.PositiveInfinity;

    private SceneObject? creature;
    private float downFor;

    private bool IsDown => creature.IfAlive() is not { } present
        || present.Get<Status2>() is { hp: <= 0 } || present.Get<CreatureControl>() is { IsDead: true };

    protected override void OnStart() => Replace();

    protected override void OnFrame()
    {
        if (IsDown ? (downFor += Time.Delta) > delay : creature?.Transform.Position.DistanceTo(Transform.Position) > course)
            Replace();
    }

    private void Replace()
    {
        creature.IfAlive()?.Destroy();
        (creature, downFor) = (template?.Create(Transform.Position, Transform.Rotation), 0);
    }
}
