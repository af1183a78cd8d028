namespace Tallgrass.Hunt;

/// <summary>
/// A creature that can be hunted. It lives in stages, each with a speed, animations and a time after which chance picks the
/// next; what it senses, hears and suffers changes the stage early.
/// </summary>
public class Animal : AnimalBehaviour
{
    /// <summary>Nearer than this to where it was going, an animal picks somewhere else.</summary>
    private const float ArrivalDistance = 10;

    /// <summary>
    /// Farther than this many metres from the camera, where the player also hears from, and unseen or smaller than
    /// <see cref="SpeckPixels"/>, an animal moves on every few frames only, the whole way at once. Each takes its turn on a
    /// frame of its own.
    /// </summary>
    private const float UnwatchedBeyond = 100;

    /// <summary>The apparent radius below which a move of a few frames at once is less than a pixel, even at a sprint.</summary>
    private const float SpeckPixels = 1;

    private const int UnwatchedStride = 4;

    private static readonly PerRun<int> Turns = new(() => 0);

    public AnimalType animalType;

    /// <summary>Each stage at most once. <see cref="AnimalStage.IDLE"/> stands in for any that is missing.</summary>
    public List<StageConfig> stages = [];

    public Vector3 targetPosition;
    public int maxHealth = 100;

    /// <summary>Armour: a bullet loses the share of its damage by which this exceeds its penetration.</summary>
    public float bulletAbsorbValue;

    /// <summary>Seconds from hearing a shot to fleeing.</summary>
    public float reactionTime = 0.7f;

    public int currentHealth = 100;
    public int weight = 300;
    public bool canBeLured;
    public bool escapeOnShoot = true;
    public bool canAttack;
    public bool canAttackPlayer;
    public float attackChance = 0.5f;
    public bool canEat;
    public int attackDamage = 50;

    /// <summary>The share of its speed that the animal has lost when it is all but dead.</summary>
    public float woundedSpeedMultiplier;

    /// <summary>The animal senses its surroundings.</summary>
    public bool useOverlap = true;

    /// <summary>Follows the largest of the three ranges below.</summary>
    public float overlapRange = 30;

    public LayerMask escapeLayerMask, attackLayerMask, lureLayerMask;
    public List<AnimalType> attackAnimals = [];
    public float escapeRange = 5, lureRange = 40, attackRange = 20;
    public float attackMeeleeRange = 4;
    public float stopAttackingRange = 200;

    /// <summary>Seconds between two looks around.</summary>
    public float updateBehaviourTime = 1;

    /// <summary>
    /// What its whole body keeps out of, not only the capsule at its feet that it walks on: running up against a car, it is
    /// its chest that stops at the door, not its hooves under the head that went in.
    /// </summary>
    public LayerMask bodyKeptFrom;

    /// <summary>The colliders round its trunk, neck and head, which follow its pose.</summary>
    public ShapeCollider[] body = [];

    public float fadeTime = 0.1f;
    public RewardConfig reward = new();
    public bool logging;

    /// <summary>Where an animal without a zone roams.</summary>
    public int minWorldX, minWorldZ, maxWorldX = 1000, maxWorldZ = 1000;

    private readonly Dictionary<AnimalStage, StageConfig> stageConfigs = [];
    private readonly AnimalSenses senses;
    private readonly AnimalAttack attack;
    private readonly AnimalDisplay display;
    private readonly Routine updatebehaviourCoroutine, checkTargetPositionCoroutine;
    private int stagesEntered;
    private int turn;
    private float unmovedSeconds;

    /// <summary>Lays the grass flat under the carcass; only the dead press it.</summary>
    private GrassPress? press;

    private static readonly PerRun<List<Collider>> NearBody = new(() => []);

    private ShapeCollider? walker;

    /// <summary>How far from its feet the body reaches, in metres, with room for its poses.</summary>
    private float bodyReach;

    public Animal()
    {
        (senses, attack, display) = (new(this), new(this), new(this));
        updatebehaviourCoroutine = new(senses.Updatebehaviour());
        checkTargetPositionCoroutine = new(CheckTargetPosition());
    }

    /// <summary>Stored keys and analytics use these names, odd spellings and all.</summary>
    public enum AnimalType
    {
        Hare, Rabbit, Stag, Deer, Bear, Boar, Fox, Wolf, Goat, Elch,
        Raccon, Lion, Cheetah, Hyena, Buffalo, Elephant, Giraffe, Rhinocerop, Gazelle, Zebra,
        Hyppopotamus, SPARROW, DUCK, PIGEON, CROW, EAGLE, OWL, SEAGUL, Gorilla, Crocodile,
    }

    public enum AnimalStage { IDLE, WALK, RUN, HIT, DEAD, ESCAPE, ATTACK, ATTACK_IDLE, ATTACK_RUN, EATING }

    /// <summary>None until the animal is first enabled.</summary>
    public StageConfig? currentStage { get; private set; }

    public AnimalStage? Stage => currentStage?.stage;
    public string? currentAnimation => display.currentAnimation;

    /// <summary>What it is after, as long as that exists.</summary>
    public AttackEntity? attackEntity { get => field.IfAlive(); set; }

    public AnimalZone? animalZone { get; private set; }
    public bool IsVisible => display.IsVisible;

    /// <summary>Too small in sight for every frame to pose it, it keeps the last pose this frame, and so should all that bends it.</summary>
    public bool IsHoldingPose => display.IsHoldingPose;
    public bool IsDead => currentStage != null && currentHealth <= 0;

    public float SpeedMultiplier => currentStage is { useMultiplier: true }
        ? 1 - (1 - Maths.Clamp01((float)currentHealth / maxHealth)) * woundedSpeedMultiplier
        : 1;

    internal float DistanceToTarget => Transform.Position.DistanceTo(targetPosition);

    protected Body? selfRig { get; private set; }

    private bool IsRoaming => Stage is AnimalStage.WALK or AnimalStage.RUN or AnimalStage.ESCAPE;

    public override bool CanInteract() => IsDead;

    public override void Interact() => GetAnimal();

    /// <summary>Takes the carcass out of the scene.</summary>
    public void GetAnimal() => Object.Deactivate();

    public void Resurrection()
    {
        (currentHealth, display.diedAnimationPlayed) = (100, false);
        ChangeStage(AnimalStage.IDLE);
    }

    public StageConfig? GetStageOfType(AnimalStage stage) => stageConfigs.GetValueOrDefault(stage);

    public List<string> findAnimations(AnimalStage stage) =>
        [.. stages.Where(config => config.stage == stage).SelectMany(config => config.animations)];

    /// <summary>The one way into a stage. Without health it leads to death, and once the fall was seen, nowhere.</summary>
    public virtual void ChangeStage(AnimalStage newStage)
    {
        if (IsDead && display.diedAnimationPlayed)
            return;
        if (IsDead)
            newStage = AnimalStage.DEAD;
        currentStage = GetStageOfType(newStage) ?? stageConfigs[AnimalStage.IDLE];
        press?.Enabled = IsDead;
        if (logging)
            Log.Info("ChangeStage " + currentStage.stage);
        UpdateStage(currentStage);
    }

    /// <summary>The stage's time has run out.</summary>
    public void NextStage()
    {
        if (logging)
            Log.Info("Next stage");
        if (logging && Stage == AnimalStage.ATTACK_IDLE)
            Log.Info("Next stage from ATTACK_IDLE " + attackEntity);
        if (Stage == AnimalStage.EATING)
        {
            attackEntity?.DestroyEntity();
            attackEntity = null;
        }

        ChangeStage(Stage switch
        {
            AnimalStage.RUN => AnimalStage.WALK,
            AnimalStage.HIT => attackEntity != null ? AttackOrEscape() : AnimalStage.ESCAPE,
            AnimalStage.DEAD => AnimalStage.DEAD,
            AnimalStage.ESCAPE => AnimalStage.RUN,
            AnimalStage.ATTACK => AnimalStage.IDLE,
            AnimalStage.ATTACK_IDLE => attackEntity?.Transform.Position.DistanceTo(Transform.Position) < stopAttackingRange
                ? AttackOrEscape()
                : AnimalStage.WALK,
            AnimalStage.ATTACK_RUN => AnimalStage.ATTACK_RUN,
            _ => Rng.Value > 0.5f ? AnimalStage.IDLE : AnimalStage.WALK,
        });

        AnimalStage AttackOrEscape() => Rng.Value <= attackChance ? AnimalStage.ATTACK_RUN : AnimalStage.ESCAPE;
    }

    public IEnumerator<Wait> ChangeStageDelayed(float delay, AnimalStage newStage)
    {
        yield return Wait.Seconds(delay);
        ChangeStage(newStage);
    }

    /// <summary>Whether the strikes go on; a target that has got away is chased.</summary>
    public bool UpdateAttackTarget()
    {
        if (Stage != AnimalStage.ATTACK || DistanceToTarget <= attackMeeleeRange)
            return true;
        ChangeStage(AnimalStage.ATTACK_RUN);
        return false;
    }

    public void OnVisibleStateChanged(Renderer renderer, bool visible)
    {
        // It does not turn while unseen, and would be caught spinning round to where it has long been heading.
        if (visible && !IsVisible && !IsDead && (targetPosition - Transform.Position).Level is var way && way != Vector3.Zero)
            Transform.Rotation = Quaternion.Facing(way);
        display.SetVisible(visible);
    }

    public void OnGunShot(GunBehaviour gun, Vector3 position)
    {
        if (Transform.Position.DistanceTo(position) < gun.GetShootSoundDistance())
            OnShootNear(Transform.Position - position);
    }

    public override void OnShootNear(Vector3 direction)
    {
        if (!escapeOnShoot || Stage is AnimalStage.ESCAPE or AnimalStage.DEAD || attackEntity != null)
            return;
        StopRoutines();
        StartRoutine(ChangeStageDelayed(reactionTime + Rng.Range(-0.2f, 0.2f), AnimalStage.ESCAPE));
    }

    public override void OnHit(AnimalHit.HitType type, int damage, Vector3 velocity)
    {
        float factor = type switch
        {
            AnimalHit.HitType.HEAD => 3,
            AnimalHit.HitType.LEG or AnimalHit.HitType.HAND => 0.6f,
            _ => 1,
        };
        ApplyDamage((int)(factor * damage * (HuntingGunsSettings.Instance?.damageMultiplier ?? 1)), velocity);
    }

    public override void OnHit(Body other) => ApplyDamage(Math.Max(0, (int)(other.mass - (selfRig?.mass ?? 0))), other.Velocity);

    /// <summary>The one place where health falls. An animal that is reeling or attacking carries on.</summary>
    public void ApplyDamage(int damage, Vector3 velocity)
    {
        if (currentHealth <= 0)
            return;
        currentHealth -= damage;
        if (currentHealth <= 0)
            ChangeStage(AnimalStage.DEAD);
        else if (Stage is not (AnimalStage.HIT or AnimalStage.ATTACK_RUN or AnimalStage.ATTACK))
            ChangeStage(AnimalStage.HIT);
    }

    protected override void OnCreate()
    {
        turn = Turns.Value++;
        animalZone = GetAbove<AnimalZone>();
        selfRig = Get<Body>();
        walker = Get<ShapeCollider>();
        press = GetBelow<GrassPress>(includeInactive: true);
        display.Attach();
    }

    protected override void OnEnable()
    {
        stageConfigs.Clear();
        foreach (var config in stages)
            stageConfigs[config.stage] = config;
        (currentHealth, display.diedAnimationPlayed) = (maxHealth, false);
        ChangeStage(AnimalStage.IDLE);
        GlobalEvents.onShoot += OnGunShot;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        GlobalEvents.onShoot -= OnGunShot;
    }

    protected override void OnFrame()
    {
        KeepDetail();
        float speed = currentStage?.moveSpeed ?? 0;
        selfRig?.isKinematic = speed <= 0.001f;
        if (IsDead)
            return;
        if (Time.Scale >= 0.01f && TakeTurn(out float seconds))
        {
            if (IsRoaming || Stage == AnimalStage.ATTACK_RUN)
                MoveTowardsTarget(speed * SpeedMultiplier, seconds);
            KeepAnimating(SpeedMultiplier);
            targetPosition = (attackEntity?.Transform.Position ?? targetPosition) with { Y = Transform.Position.Y };
            TurnTowardsTarget(5, seconds);
        }
        KeepBodyClear();
    }

    /// <summary>Also when it stands, since a car may drive up to it. Each part in turn, out of what the last left it in.</summary>
    private void KeepBodyClear()
    {
        if (walker == null || body.Length == 0)
            return;
        if (bodyReach == 0)
        {
            foreach (var part in body)
                bodyReach = MathF.Max(bodyReach, part.Volume.Centre.DistanceTo(Transform.Position) + part.Volume.Bounds.Radius);
            bodyReach += 0.5f;
        }
        Physics.Overlap(Transform.Position, bodyReach, bodyKeptFrom, NearBody.Value);
        if (NearBody.Value.Count == 0)
            return;
        foreach (var part in body)
            Transform.Position += Physics.WayOut(part.Volume, walker, bodyKeptFrom);
    }

    /// <summary>The seconds to move by in this frame; false while an unwatched animal waits for its turn.</summary>
    protected bool TakeTurn(out float seconds)
    {
        unmovedSeconds += Time.Delta;
        if ((Time.Frame + turn) % UnwatchedStride != 0 && display.ApparentSize < SpeckPixels
            && Camera.Main?.Transform.Position is { } eye
            && Vector3.DistanceSquared(eye, Transform.Position) > UnwatchedBeyond * UnwatchedBeyond)
        {
            seconds = 0;
            return false;
        }
        (seconds, unmovedSeconds) = (unmovedSeconds, 0);
        return true;
    }


    protected override void OnPhysicsStep() => attack.Pursue();

    /// <summary>An armed lure, or else anywhere in the zone. Flight, too, goes anywhere rather than away.</summary>
    protected virtual void UpdateTargetPosition() => targetPosition =
        Stage != AnimalStage.ESCAPE && senses.lureNear is { } lure && lure.IsActive()
            ? lure.Transform.Position
            : animalZone?.RandomPosition() ?? new(Rng.Range(minWorldX, maxWorldX), 50, Rng.Range(minWorldZ, maxWorldZ));

    protected void MoveTowardsTarget(float speed, float seconds) =>
        Transform.Position = Transform.Position.MoveTowards(targetPosition, seconds * speed);

    protected void TurnTowardsTarget(float rate, float seconds)
    {
        if (!IsVisible)
            return;
        var targetRotation = Quaternion.Facing(targetPosition - Transform.Position);
        Transform.Rotation = Transform.Rotation.Blend(targetRotation, seconds * rate);
    }

    protected void KeepAnimating(float speed) => display.KeepPlaying(speed);

    /// <summary>Lets what only bends the pose further wait while it would not show.</summary>
    protected void KeepDetail() => display.KeepDetail();

    private void UpdateStage(StageConfig config)
    {
        int entry = ++stagesEntered;
        StopRoutines();
        if (IsRoaming || config.stage == AnimalStage.IDLE)
            attackEntity = null;
        if (IsRoaming)
            UpdateTargetPosition();
        if (logging && config.stage == AnimalStage.ATTACK_IDLE)
            Log.Info("Attack - " + attackEntity);

        if (config.stage is AnimalStage.IDLE or AnimalStage.WALK or AnimalStage.RUN or AnimalStage.ATTACK_IDLE)
            StartRoutine(updatebehaviourCoroutine);
        // Sensing resumes with a look around, which may have changed the stage again.
        if (entry != stagesEntered)
            return;
        if (IsRoaming)
            StartRoutine(checkTargetPositionCoroutine);
        if (config.stage == AnimalStage.ATTACK)
            StartRoutine(attack.AttackLoop());
        if (!config.infiniteTime)
            StartRoutine(ChangeStage(config.fixedStageTime ? config.minTime : Rng.Range(config.minTime, config.maxTime)));
        display.Enter(config);
    }

    private IEnumerator<Wait> ChangeStage(float delay)
    {
        yield return Wait.Seconds(delay);
        NextStage();
    }

    private IEnumerator<Wait> CheckTargetPosition()
    {
        yield return Wait.Frame;
        while (true)
        {
            if (IsRoaming && DistanceToTarget < ArrivalDistance)
                UpdateTargetPosition();
            yield return Wait.Seconds(20 * Time.Delta);
        }
    }

    /// <summary>How one stage goes.</summary>
    public sealed class StageConfig
    {
        public string? name;
        public AnimalStage stage;

        /// <summary>A looping stage starts its animation again whenever that stops.</summary>
        public WrapMode wrapMode = WrapMode.Loop;

        /// <summary>One is picked on each entry.</summary>
        public List<string> animations = [];

        /// <summary>Wounds slow the animal in this stage.</summary>
        public bool useMultiplier;

        public float moveSpeed = 3;

        /// <summary>The stage lasts exactly <see cref="minTime"/>.</summary>
        public bool fixedStageTime;

        public bool infiniteTime;
        public float minTime = 5, maxTime = 10;
    }

    /// <summary>What the carcass fetches.</summary>
    public sealed class RewardConfig
    {
        public int rewardMoney = 100;
    }
}
