/*
 * Alternates between resting and heading for a random point within home, driven by OnFrame. A
 * speed of zero means rest, and any other speed means it is under way to goal. Damage sends it off
 * at a run from either state, and once health is used up OnFrame leaves it where it fell.
 */
namespace Tallgrass.Platform;

/// <summary>A creature that minds itself: it grazes and strolls about its home, runs when it is hurt, and falls.</summary>
public class CreatureControl : Component
{
    private const float TurnRate = 2.5f, NearEnough = 1.5f;

    public float health = 100;

    /// <summary>The ground that it keeps to, in the world's x and z.</summary>
    public Rect home;

    /// <summary>In metres a second.</summary>
    public float walkSpeed = 1, runSpeed = 4;

    public string? restClip, walkClip, runClip, deathClip;
    public Sound[] hitsound = [];

    private Vector2 goal;
    private float speed;
    private float restLeft;

    public bool IsDead => health <= 0;

    private ClipPlayer? Clips => field ??= GetBelow<ClipPlayer>();

    public virtual void ApplyDamage(float damage)
    {
        if (IsDead)
            return;
        // Comes before the subtraction, so the hit that kills is still heard, while hits on a dead
        // creature return above.
        HurtCry.From(this, hitsound);
        health -= damage;
        if (IsDead)
            Clips?.CrossFade(deathClip);
        else
            SetOff(runSpeed, runClip);
    }

    protected override void OnStart() => Rest();

    protected override void OnFrame()
    {
        if (IsDead)
            return;
        // Arrival allows for the turning circle, speed / TurnRate, so that a creature does not
        // circle a goal it cannot turn tightly enough to reach: 1.5 + 1 / 2.5 = 1.9 metres at a
        // walk, 1.5 + 4 / 2.5 = 3.1 at a run.
        var way = goal - Transform.Position.XZ;
        if (speed == 0)
        {
            if ((restLeft -= Time.Delta) <= 0)
                SetOff(walkSpeed, walkClip);
        }
        else if (way.Length() < NearEnough + speed / TurnRate)
            Rest();
        else
        {
            Transform.Rotation = Transform.Rotation.Blend(Quaternion.Facing(way.AtHeight(0)), Time.Delta * TurnRate);
            // Moves along its own facing, not straight at the goal, so it walks a curve while it
            // is still turning.
            Transform.Position += Transform.Forward * speed * Time.Delta;
        }
    }

    private void Rest()
    {
        (speed, restLeft) = (0, Rng.Range(4f, 9f));
        Clips?.CrossFade(restClip);
    }

    private void SetOff(float pace, string? clip)
    {
        (speed, goal) = (pace, new(Rng.Range(home.Min.X, home.Max.X), Rng.Range(home.Min.Y, home.Max.Y)));
        Clips?.CrossFade(clip);
    }
}
