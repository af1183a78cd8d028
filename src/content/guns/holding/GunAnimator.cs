/*
 * Builds a gun's clips by sampling poses derived from its stance at rest, and lists the moves
 * between them. Both halves meet only through state names, so a name changed in one must change in
 * the other. Progress runs from 0 to 1 in each clip.
 */
namespace Tallgrass.Content;

/// <summary>The clips of one gun, and the state machine that the weapon drives them by.</summary>
internal static class GunAnimator
{
    private const float KickSeconds = 0.4f;

    public static float CycleSeconds(Mechanism mechanism) => mechanism switch
    {
        Mechanism.Bolt => 1.15f,
        Mechanism.SelfLoading => KickSeconds,
        _ => 0.75f,
    };

    /// <param name="shotSeconds">The time from one shot to the next.</param>
    public static AnimatorState[] States(GunModel model, GunFeel feel, float shotSeconds)
    {
        // Stances are immutable, so each sample starts afresh from this one and nothing builds up.
        // Cycling takes progress but Kicked takes seconds, hence t * cycle: a slower action
        // doesn't stretch the recoil.
        var rest = Stance.AtRest(model);
        float cycle = CycleSeconds(model.Mechanism);
        return
        [
            State("idle", 4, loops: true, t => rest.Breathing(t)),
            State("aim", 1, loops: true, _ => rest),
            State("fire", cycle, loops: false, t => rest.Cycling(t).Kicked(t * cycle, feel.shove)),
            State("burst", shotSeconds, loops: true, t => rest.Rattling(t, feel.shove)),
            State("reload", feel.reloadSeconds, loops: false, t => rest.Reloading(t)),
        ];
    }

    /// <summary>
    /// Burst is entered from idle or aim but ends in idle; a hunter still zooming then goes on to
    /// aim.
    /// </summary>
    public static AnimatorTransition[] Transitions(GunV2 weapon) =>
    [
        new(null, "reload", 0.12f) { Trigger = weapon.reloadTrigger },
        new(null, "fire", 0.02f) { Trigger = weapon.fireTrigger },
        new("fire", "idle", 0.2f) { AtEnd = true },
        new("reload", "idle", 0.2f) { AtEnd = true },
        new("idle", "aim", 0.12f) { When = _ => weapon.Zooming },
        new("aim", "idle", 0.2f) { When = _ => !weapon.Zooming },
        new("idle", "burst", 0.02f) { When = _ => IsBursting(weapon) },
        new("aim", "burst", 0.02f) { When = _ => IsBursting(weapon) },
        new("burst", "idle", 0.08f) { When = _ => !IsBursting(weapon) },
    ];

    /// <summary>
    /// An empty clip ends the burst even while the weapon is still firing.
    /// </summary>
    private static bool IsBursting(GunV2 weapon) =>
        weapon is { shutterType: GunV2.ShutterType.AUTO, IsFiring: true, clip: > 0 };

    public static Clip ClipOf(string name, float seconds, bool loops, Func<float, Stance> stanceAt) =>
        new(name, seconds, loops, Stance.Parts, (t, poses) => stanceAt(t).Write(poses), steps: 90);

    private static AnimatorState State(string name, float seconds, bool loops, Func<float, Stance> stanceAt) =>
        new(name, ClipOf(name, seconds, loops, stanceAt));
}
