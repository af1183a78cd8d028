/*
 * Runs a state machine over a PoseMixer that holds one playback per state, at the same index.
 * Parameters set from outside are kept until the late frame, which takes at most one transition,
 * then sets the state's speed and advances the mixer. Enabling goes back to the first state
 * without a fade.
 */
namespace Tallgrass.Engine;

/// <summary>Chooses the clip for the transforms below it by a state machine, which named parameters drive.</summary>
public sealed class StateAnimator : Component
{
    /// <summary>It starts in the first, whenever it is enabled.</summary>
    public AnimatorState[] states = [];

    /// <summary>Each frame, the first that applies is taken.</summary>
    public AnimatorTransition[] transitions = [];

    /// <summary>
    /// Floats, integers, booleans and triggers share this one table, so a name means the same value
    /// whichever way it is read. One never set reads as 0.
    /// </summary>
    private readonly Dictionary<string, float> parameters = [];
    private int state;

    public string? State => states.Length > 0 ? states[state].Name : null;

    /// <summary>
    /// Built on first use from the states of that moment; states added later have no playback in
    /// it.
    /// </summary>
    private PoseMixer Mixer => field ??= new(Transform, states.Select(each => each.Clip));

    public float GetFloat(string parameter) => parameters.GetValueOrDefault(parameter);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    /// <summary>Also tells whether a trigger is set.</summary>
    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetFloat(string parameter, float value) => parameters[parameter] = value;

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>It stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string trigger) => SetBool(trigger, true);

    public void ResetTrigger(string trigger) => SetBool(trigger, false);

    protected override void OnEnable()
    {
        if (states.Length > 0)
            Enter(0, 0);
    }

    protected internal override void OnLateFrame()
    {
        if (states.Length == 0)
            return;
        // Comes before the advance, so a newly entered state already shapes this frame's pose.
        TakeTransition();
        Mixer[state].Speed = states[state].Speed;
        Mixer.Advance(Time.Delta);
    }

    private void TakeTransition()
    {
        foreach (var transition in transitions)
        {
            if (!Applies(transition))
                continue;
            // Only the transition that is taken uses up its trigger; one that fails another
            // condition leaves it set for later frames.
            if (transition.Trigger != null)
                ResetTrigger(transition.Trigger);
            Enter(IndexOf(transition.To), transition.FadeSeconds);
            return;
        }
    }

    /// <summary>
    /// Without a trigger a transition into the current state is refused, since it would otherwise
    /// restart the clip every frame. The end is judged by the rounds up to the last advance, so a
    /// loop passes too once it has come round. The custom test runs last, only when all else holds.
    /// </summary>
    private bool Applies(AnimatorTransition transition) =>
        (transition.From ?? State) == State
        && (transition.Trigger == null ? transition.To != State : GetBool(transition.Trigger))
        && (!transition.AtEnd || Mixer[state].Rounds >= 1)
        && (transition.When?.Invoke(this) ?? true);

    private void Enter(int next, float fadeSeconds)
    {
        state = next;
        // Restarts the clip even if its playback is still fading out from an earlier visit; its
        // weight carries on from where it is.
        Mixer[next].Rounds = 0;
        Mixer.FadeTo(Mixer[next], fadeSeconds);
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].Name == name)
                return i;
        }
        throw new InvalidOperationException($"{this} has no state \"{name}\".");
    }
}
