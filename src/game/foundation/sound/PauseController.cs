namespace Tallgrass.Foundation;

/// <summary>Stops game time and, if the scene has a listener, all sound but the menus'. A pause ends with its scene.</summary>
public sealed class PauseController : Component
{
    public bool IsPaused { get; private set; }

    public void SetPause(bool pause)
    {
        IsPaused = pause;
        Time.Scale = pause ? 0 : 1;
        Scene.Find<BuildAudioListener>()?.Volume = pause ? 0 : 1;
    }

    protected override void OnDestroy()
    {
        if (IsPaused)
            (Time.Scale, Audio.ListenerVolume) = (1, 1);
    }
}
