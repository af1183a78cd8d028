using static Tallgrass.Hunt.Animal.AnimalStage;

namespace Tallgrass.Hunt;

/// <summary>
/// Lets an animal be heard: now and then at its ease, and at once when it is hurt or turns to attack. Prey often gives the
/// alarm as it takes flight.
/// </summary>
public sealed class AnimalVoice : Component
{
    /// <summary>Seconds that pass between one cry and the next. Only a cry of pain waits for nothing but the last one.</summary>
    private const float Breather = 3;

    /// <summary>The volume of a call made at its ease; one that is hurt or turns to attack is louder.</summary>
    public const float AtEase = 0.7f;

    public Sound? call;

    /// <summary>The average number of seconds between calls.</summary>
    public float interval = 70;

    /// <summary>How far it is heard, in metres.</summary>
    public float carries = 180;

    /// <summary>Within this many metres a call has its full volume.</summary>
    public float Near => carries / 15;

    private Animal.AnimalStage? stage;
    private float nextCall;
    private float lastCry = -Breather;
    private float lastPain = -Breather;

    private Animal Animal => field ??= Require<Animal>();

    protected override void OnStart()
    {
        nextCall = Time.Now + Flair.Range(0, interval * 1.5f);
        if (Audio.IsHeard)
            call?.MakeInBackground();
    }

    protected override void OnFrame()
    {
        var before = stage;
        stage = Animal.Stage;
        if (stage != before && stage is HIT or DEAD)
            Cry(volume: 0.8f, pitch: 1.3f, pain: true);
        else if (stage != before && stage is ATTACK or ATTACK_RUN)
            Cry(volume: 1, pitch: 1.05f);
        else if (stage != before && stage is ESCAPE && !Animal.canAttack && Flair.Value < 0.5f)
            Cry(volume: 0.9f, pitch: 1.15f);
        else if (Time.Now >= nextCall && stage is IDLE or WALK)
            Cry(volume: AtEase, pitch: 1);
    }

    private void Cry(float volume, float pitch, bool pain = false)
    {
        if (call == null || Time.Now < (pain ? lastPain : lastCry) + Breather)
            return;
        lastCry = Time.Now;
        lastPain = pain ? Time.Now : lastPain;
        nextCall = Time.Now + interval * Flair.Range(0.5f, 1.5f);
        Audio.PlayAt(call, Transform.Position, volume, pitch * Flair.Range(0.93f, 1.07f), near: Near, far: carries);
    }
}
