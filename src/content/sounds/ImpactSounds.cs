/*
 * Makes the short noises of a bullet or a falling body striking something, and the marker that
 * confirms a hit. Pitch, ring and grain tell the materials apart. Water and Splash share Slosh,
 * which adds spray to the track it is given and returns that track for more layers; PlayerSounds
 * wades with it too.
 */
namespace Tallgrass.Content;

/// <summary>What a bullet, or a body, meets.</summary>
public static class ImpactSounds
{
    public static Sound Earth { get; } = Synth.Once("earth", 0.55f, 0.7f, t => t
        .Add(0, 0.9f, t.Thump(0.025f, 110))
        .Add(0, 1, t.Puff(0.022f, [1300, 400]))
        .Add(0.05f, 0.25f, t.Grit(0.45f, 50, 2400)));

    public static Sound Wood { get; } = Synth.Once("wood", 0.45f, 0.75f, t => t
        .Add(0, 0.9f, t.Puff(0.005f, 2600))
        .Add(0, 1, t.Ring(0.028f, 310, 545, 890, 1420))
        .Add(0.01f, 0.3f, t.Grit(0.2f, 22, 3200))
        .Reverb(0.4f, 0.15f));

    /// <summary>
    /// The tone slides from 3900 down to 1600 Hz under a flutter, like a ricochet whining away
    /// behind the louder crack.
    /// </summary>
    public static Sound Stone { get; } = Synth.Once("stone", 0.6f, 0.62f, t => t
        .Add(0, 1, t.Puff(0.008f, 3200, 0.6f))
        .Add(0.01f, 0.2f, t.Tone(0.5f, [3900, 2500, 1900, 1600]).Flutter(70, 0.6f).Decay(0.12f, 0.02f))
        .Add(0.02f, 0.25f, t.Grit(0.35f, 26, 4200)));

    public static Sound Water { get; } = Synth.Once("water", 0.7f, 0.5f, t => Slosh(t, 0.06f).Add(0.015f, 0.8f, t.Bubble(420)));

    /// <summary>
    /// Slosh grows with its decay: 0.2 gives 44 bubbles spread over 1.2 s, which the 1.5 s here can
    /// hold, against Water's 13 over 0.36 s.
    /// </summary>
    public static Sound Splash { get; } = Synth.Once("splash", 1.5f, 0.6f, t => Slosh(t, 0.2f).Add(0, 0.7f, t.Thump(0.07f, 85)));

    public static Sound Flesh { get; } = Synth.Once("flesh", 0.3f, 0.65f, t => t
        .Add(0, 1, t.Thump(0.035f, 105))
        .Add(0, 0.7f, t.Puff(0.014f, [1100, 350], 1.2f))
        .Drive(1.6f));

    /// <summary>Rings out over the tail of the shot that scored, which is still loud when the bullet arrives.</summary>
    public static Sound HitMarker { get; } = Synth.Once("hit-marker", 0.2f, 0.6f, t => t
        .Add(0, 1, t.Ring(0.022f, 1760, 2640, 4400))
        .Add(0, 0.7f, t.Thump(0.02f, 210)));

    /// <summary>Spray, and the bubbles and drops that follow it.</summary>
    internal static Track Slosh(Track t, float decay) => t
        .Add(0, 1, t.Puff(decay, [1100, 2800, 3600], 0.6f).Gust(60, 0.6f))
        .Scatter(0.03f, decay * 6, (int)(decay * 220), 0.3f, () => t.Bubble(t.Between(600, 2400)));
}
