/*
 * Drives an animal by a countdown: when timethink runs out, OnFrame decides on a random place,
 * clip and duration, and the name of the current clip then sets the speed. A shot reported through
 * Shoot, or the distance check in OnPhysicsStep, replaces that decision early. Once hp reaches
 * zero both loops return at once, and the body stays reshaped as a carcass until Resurrection. The
 * AnimalStage methods keep a separate state, which neither loop reads.
 */
namespace Tallgrass.Hunt;

/// <summary>
/// The older animal: it wanders within a box, and panics at a shot or near the player, whom a lion charges instead.
/// </summary>
public sealed class Enemy2 : Component
{
    private const float DeadGirth = 1.5f;

    public Animal animal;
    public CapsuleCollider? body;
    public List<StageConfig> stages = [];
    public Vector3 targetPosition;
    public float walkSpeed = 3, runSpeed = 5;

    /// <summary>Seconds until the next decision: now, after a shot, and when the player is near.</summary>
    public float timethink, timethinkShootPanic = 10, timethinkClosePanic = 6;

    public Sound[] hitsound = [];
    public int maxHealth = 100;
    public int hp = 100;
    public bool canAttack;

    /// <summary>Metres within which it notices the player, and within which a lion strikes.</summary>
    public int maxRange = 20, attackRange;

    /// <summary>The clips that it picks from while wandering.</summary>
    public List<string> anims = [];

    public string? idle1AnimName, idle2AnimName, walkAnimName, runAnimName, attackAnimName;
    public string deathAnimName = "death";
    public AnimalStage currentStage;
    public int minWorldX, minWorldZ, maxWorldX = 1000, maxWorldZ = 1000;
    public string? currentAnimation;
    public SceneObject? player;
    /// <summary>
    /// Squares of the ranges, to compare with a squared distance. Begin fills them once, so a later
    /// change to maxRange or attackRange does not reach them.
    /// </summary>
    public float sqrMaxRange, sqrAttackRange;
    public float timeToCalcDistance = 0.1f;
    public bool panic;
    public bool attack;

    /// <summary>It has had time to settle on the ground.</summary>
    public bool started;

    private Body? mass;
    private ClipPlayer? clips;

    public enum Animal
    {
        rabbit, fox, wolf, stag, bear, elephant, hippopotamus, lion, rhinoceros, zebra, gazelle, hyena, buffalo, giraffe, cheetah,
        leopard,
    }

    public enum AnimalStage { IDLE, WALK, RUN, HIT, DIE, ESCAPE, ATTACK_RANGE, ATTACK_CLOSE }

    public void FindPlayer(SceneObject playerFPS) => player = playerFPS;

    public void GetAnimal() => Object.Deactivate();

    /// <summary>It has heard a shot.</summary>
    public void Shoot()
    {
        if (hp > 0)
            Panic(timethinkShootPanic);
    }

    public void ApplyDamage(int damage, Vector3 velocity)
    {
        // Death must run only once, since a second pass through Reshape would widen the collider
        // again.
        if (hp <= 0)
            return;
        HurtCry.From(this, hitsound);
        if ((hp -= damage) > 0)
            return;
        clips?.CrossFade(deathAnimName);
        Reshape(loose: true);
    }

    /// <summary>
    /// Call it only after a death: Reshape divides the radius without checking, and would shrink a
    /// living animal's collider.
    /// </summary>
    public void Resurrection()
    {
        hp = 100;
        Reshape(loose: false);
        Play(AnyClip());
        (panic, attack) = (false, false);
    }

    /// <summary>
    /// HIT leads to ESCAPE, then WALK, and from there IDLE and WALK alternate at random. DIE is
    /// final, and the attack stages fall through to RUN.
    /// </summary>
    public void NextStage() => currentStage = currentStage switch
    {
        AnimalStage.IDLE or AnimalStage.WALK => Rng.Value > 0.5f ? AnimalStage.IDLE : AnimalStage.WALK,
        AnimalStage.RUN or AnimalStage.ESCAPE => AnimalStage.WALK,
        AnimalStage.HIT => AnimalStage.ESCAPE,
        AnimalStage.DIE => AnimalStage.DIE,
        _ => AnimalStage.RUN,
    };

    public IEnumerator<Wait> ChangeState(float delay)
    {
        yield return Wait.Seconds(delay);
        NextStage();
    }

    /// <summary>
    /// The stage is the number of its AnimalStage, so 1 gathers the clips of every WALK entry.
    /// </summary>
    public List<string> findAnimations(int stage) =>
        [.. stages.Where(config => (int)config.stage == stage).SelectMany(config => config.animations)];

    /// <summary>Its clips follow its decisions, so a change of stage needs nothing done.</summary>
    public void UpdateStage() { }

    protected override void OnCreate() => (mass, clips) = (Get<Body>(), GetBelow<ClipPlayer>());

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDisable() => StopRoutines();

    protected override void OnFrame()
    {
        if (hp <= 0 || Time.Scale < 0.01f)
            return;
        if (timethink <= 0)
        {
            Decide(AnyPlace(), Rng.Range(2.1f, 10), AnyClip());
            // Lets the next scare through. With the player still in range, the next distance check
            // starts a new panic.
            panic = false;
        }
        else
            timethink -= Time.Delta;
        if (clips is { IsPlaying: false })
            clips.CrossFade(currentAnimation);

        if (currentAnimation == idle1AnimName || currentAnimation == idle2AnimName)
        {
            // Until started is set, an idle animal keeps its physics, so that it can still drop to
            // the ground; after that it is pinned while idle.
            mass?.isKinematic |= started;
            return;
        }
        mass?.isKinematic = false;
        // Clips other than walking and running, such as the attack, give a speed of 0.
        float speed = currentAnimation == walkAnimName ? walkSpeed : currentAnimation == runAnimName ? runSpeed : 0;
        Steering.Head(Transform, ref targetPosition, speed);
    }

    protected override void OnPhysicsStep()
    {
        // The countdown comes last in the condition, so it runs only while the animal and the
        // player are both alive. It limits the check to about ten a second.
        if (hp <= 0 || player.IfAlive()?.Transform is not { } hunter || (timeToCalcDistance -= Time.Delta) > 0)
            return;
        timeToCalcDistance = 0.1f;
        float squared = Vector3.DistanceSquared(hunter.Position, Transform.Position);
        if (squared >= sqrMaxRange)
            return;
        // A lion skips the panic flag and decides anew at each check, so its target follows the
        // player. With a maxRange of 20 this starts below a squared distance of 400.
        if (animal == Animal.lion)
            Decide(hunter.Position, timethinkClosePanic, squared <= sqrAttackRange ? attackAnimName : runAnimName);
        else
            Panic(timethinkClosePanic);
    }

    private IEnumerator<Wait> Begin()
    {
        (sqrMaxRange, sqrAttackRange) = (maxRange * maxRange, attackRange * attackRange);
        yield return Wait.Seconds(5);
        started = true;
    }

    private void Panic(float seconds)
    {
        // A scare during a panic neither extends it nor picks another place to run to.
        if (panic)
            return;
        panic = true;
        Decide(AnyPlace(), seconds, runAnimName);
    }

    private void Decide(Vector3 target, float seconds, string? clip)
    {
        (targetPosition, timethink) = (target, seconds);
        Play(clip);
    }

    private void Play(string? clip)
    {
        currentAnimation = clip;
        clips?.CrossFade(clip);
    }

    private Vector3 AnyPlace() => new(Rng.Range(minWorldX, maxWorldX), 50, Rng.Range(minWorldZ, maxWorldZ));

    private string? AnyClip() => anims.Count > 0 ? Flair.Pick(anims) : null;

    private void Reshape(bool loose)
    {
        // A radius of 0.4 grows to 0.6 at death and returns to 0.4 on revival, so loose and firm
        // calls must alternate.
        if (body != null)
            (body.isTrigger, body.radius) = (loose, loose ? body.radius * DeadGirth : body.radius / DeadGirth);
        // The living body has X and Z locked to stay upright; the carcass may tip over, slowed by
        // the higher drag.
        if (mass != null)
            (mass.isKinematic, mass.drag, mass.frozenRotation) = (false, loose ? 10 : 1, loose ? Axes.None : Axes.X | Axes.Z);
    }

    /// <summary>The clips that belong to a stage.</summary>
    public sealed class StageConfig
    {
        public string name = "";
        public AnimalStage stage;
        public List<string> animations = [];
    }
}
