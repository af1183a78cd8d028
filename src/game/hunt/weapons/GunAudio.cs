namespace Tallgrass.Hunt;

/// <summary>What is heard of one weapon, from four sources that are made once.</summary>
internal sealed class GunAudio(GunV2 gun)
{
    private SceneObject? audioParent;
    private AudioSource? sourceFire, sourceReloadClip, sourceChangeZoomFactor, sourceRollingShutter;
    private bool clickedDry;

    public void InstantiateAudio()
    {
        audioParent ??= gun.Object.Child("Audio");
        sourceFire ??= CreateAudioSource(gun.soundFire, gun.soundFireVolume);
        sourceReloadClip ??= CreateAudioSource(gun.soundReloadClip, gun.soundReloadClipVolume);
        sourceChangeZoomFactor ??= CreateAudioSource(gun.soundChangeZoomFactor, gun.soundChangeZoomFactorVolume);
        sourceRollingShutter ??= CreateAudioSource(gun.soundRollingShutter, gun.soundRollingShutterVolume);
    }

    public void PlayShot() => sourceFire?.PlayOneShot(gun.soundFire);

    public void PlayBolt() => sourceRollingShutter?.Play();

    public void PlayReload() => sourceReloadClip?.PlayOneShot(gun.soundReloadClip);

    public void PlayZoom() => sourceChangeZoomFactor?.Play();

    /// <summary>A held trigger asks for this in every frame, but the hammer falls once for each pull.</summary>
    public void ClickDry()
    {
        if (gun.soundFireDry is not { } click || clickedDry)
            return;
        clickedDry = true;
        sourceFire?.PlayOneShot(click);
    }

    public void LetGoOfTrigger() => clickedDry = false;

    private AudioSource? CreateAudioSource(Sound? sound, float volume)
    {
        if (gun.templateAudio == null)
            return null;
        var source = ObjectCopy.Of(gun.templateAudio.Object, audioParent?.Transform).Require<AudioSource>();
        source.Object.Name = sound?.Name ?? "NONE";
        source.Transform.LocalPosition = Vector3.Zero;
        (source.clip, source.volume, source.loop, source.playOnEnable) = (sound, volume, false, false);
        return source;
    }
}
