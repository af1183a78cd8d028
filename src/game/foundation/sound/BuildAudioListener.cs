namespace Tallgrass.Foundation;

/// <summary>Lets a scene set the volume of everything.</summary>
public sealed class BuildAudioListener : Component
{
    public float Volume
    {
        get => Audio.ListenerVolume;
        set => Audio.ListenerVolume = value;
    }
}
