namespace Tallgrass.Engine;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A stall counts as a frame this long, which also caps how far physics catches up.</summary>
    private const float LongestFrame = 0.1f;

    private static double sceneStart;
    private static double unstepped;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public static float Scale
    {
        get => IsHeld ? 0 : field;
        set;
    } = 1;

    /// <summary>
    /// Stops game time for something that covers the game, without disturbing a pause that begins or ends meanwhile.
    /// </summary>
    public static bool IsHeld { get; set; }

    /// <summary>Game time since the last frame, or since the last physics step while one is under way.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : RealDelta * frameScale;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start of the run.</summary>
    public static float Now => (float)Exact;

    public static float RealNow => (float)exactReal;
    public static float SinceSceneLoad => (float)(Exact - sceneStart);
    public static long Frame { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    /// <summary>How far this frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(unstepped / PhysicsStep));

    internal static double Exact { get; private set; }

    private static double exactReal;
    private static float frameScale = 1;

    /// <summary>
    /// What is left this frame of something that keeps <paramref name="kept"/> of itself each sixtieth of a second.
    /// </summary>
    public static float Decay(float kept) => MathF.Pow(kept, Delta * 60);

    internal static void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameScale = Scale;
        exactReal += RealDelta;
        Exact += Delta;
        unstepped += Delta;
    }

    internal static bool TakePhysicsStep()
    {
        if (unstepped < PhysicsStep)
            return false;
        unstepped -= PhysicsStep;
        return true;
    }

    internal static void MarkSceneLoad() => sceneStart = Exact;

    internal static void Reset()
    {
        Exact = exactReal = sceneStart = unstepped = 0;
        Frame = 0;
        RealDelta = 0;
        IsHeld = false;
        Scale = frameScale = 1;
    }
}
