namespace Tallgrass.Platform;

/// <summary>Turns a model and keeps it idling, on real time, since the game stands still behind a card.</summary>
public sealed class Turntable : Component
{
    public float degreesPerSecond = 24;

    private ClipPlayer? player;

    protected override void OnStart() => player = GetBelow<ClipPlayer>();

    protected override void OnFrame()
    {
        Transform.Rotate(new(0, degreesPerSecond * Time.RealDelta, 0));
        if (player?.clips is [var idle, ..])
            player.Show(idle.Name, Time.RealNow / idle.Seconds % 1);
    }
}
