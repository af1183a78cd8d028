/*
 * Plays a weapon's shot, bolt, reload, zoom and dry-fire sounds. InstantiateAudio copies the gun's
 * template source once for each of four uses, under a child named "Audio", and the play methods
 * use those copies. Until it has run, or without a template, they stay silent.
 */
namespace Tallgrass.Hunt;

/// <summary>What is heard of one weapon, from four sources that are made once.</summary>
internal sealed class GunAudio(GunV2 gun)
{
    private SceneObject? audioParent;
    private AudioSource? sourceFire, sourceReloadClip, sourceChangeZoomFactor, sourceRollingShutter;
    private float dryUntil;

    public void InstantiateAudio()
    {
        // A repeated call makes only what is missing, so volumes changed on the gun later do not
        // reach existing sources.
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

    /// <summary>A held trigger asks for this in every frame, so one click is heard out before the next.</summary>
    public void ClickDry()
    {
        if (gun.soundFireDry is not { } click || Time.Now < dryUntil)
            return;
        // A 0.3-second click started at 10.0 blocks further ones until 10.3.
        dryUntil = Time.Now + click.Length;
        // Shares the shot's source, and with it the volume set for firing.
        sourceFire?.PlayOneShot(click);
    }

    private AudioSource? CreateAudioSource(Sound? sound, float volume)
    {
        if (gun.templateAudio == null)
            return null;
        var source = ObjectCopy.Of(gun.templateAudio.Object, audioParent?.Transform).Require<AudioSource>();
        // A missing sound still gets a source, with no clip and this name.
        source.Object.Name = sound?.Name ?? "NONE";
        source.Transform.LocalPosition = Vector3.Zero;
        (source.clip, source.volume, source.loop, source.playOnEnable) = (sound, volume, false, false);
        return source;
    }
}
