/*
 * Holds the one run that static classes reach through Current. The constructor resets the clock
 * and seeds both random streams before it loads scene 0; Dispose unloads and frees the slot for
 * another run. In between, each Frame advances time first, since physics and routines go by it,
 * then runs hooks and settles layout, visibility and sound.
 */
using System.Globalization;

namespace Tallgrass.Engine;

/// <summary>One run of the game, from its first scene to its end. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    public Runtime(RunSettings settings)
    {
        if (current != null)
            throw new InvalidOperationException("Another run is still going.");
        current = this;
        // PerRun makes its value anew when its stored number differs from this.
        Number++;
        Settings = settings;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Time.Reset();
        Rng.Seed(settings.Seed);
        Flair.Seed(settings.Seed);
        Scene.Load(0);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No run is going.");

    public RunSettings Settings { get; }
    public bool HasQuit { get; internal set; }

    internal static int Number { get; private set; }

    /// <summary>Plays one frame. Afterwards everything stands where it is to be drawn.</summary>
    public void Frame(float seconds)
    {
        Time.Advance(seconds);
        Input.BeginFrame();
        Canvas.FollowScreen();
        Pointers.Dispatch();

        // At scale 1 with nothing left over, a 0.05 s frame takes two 0.02 s steps; the remaining
        // 0.01 s makes StepFraction 0.5.
        while (Time.TakePhysicsStep())
            StepPhysics();
        Simulation.Current.Show(Time.StepFraction);

        Hooks.Run(Hook.Frame);
        Scheduler.Resume(Phase.Frame);
        Simulation.Current.Settle();
        Hooks.Run(Hook.LateFrame);
        Hooks.Run(Hook.GuiPass);
        Scheduler.Resume(Phase.EndOfFrame);

        Scene.EndFrame();
        Canvas.LayOut();
        Visibility.Report();
        Audio.Advance();
        Preferences.Commit();
    }

    public void Dispose()
    {
        if (current != this)
            return;
        Scene.Unload(everything: true);
        Simulation.Current.End();
        Preferences.Commit();
        Settings.Data?.Flush();
        // Comes last, since Current throws from here on.
        current = null;
    }

    private static void StepPhysics()
    {
        // Until cleared, Time.Delta is the fixed step, not the frame's length.
        Time.InPhysicsStep = true;
        Simulation.Current.Show(1);
        Hooks.Run(Hook.PhysicsStep);
        Simulation.Current.Step();
        Time.InPhysicsStep = false;
    }
}
