/*
 * A caller runs Act over and over; each call sets the frame length, rolls for one action, performs
 * it and usually lets some frames pass. Actions work through input events, so a key or finger may
 * stay down from one call to a later one until something releases it. The count of tries steers
 * the choice of controls, and a deadline for each visit to a scene holds back the exits. Choices
 * are drawn from the Random passed in, whose order of draws is therefore part of what a seed
 * repeats.
 */
namespace Tallgrass.Tools;

/// <summary>
/// Works keys, mouse and fingers at random, on a machine that misbehaves. It prefers the controls it has tried least, so
/// that it gets everywhere, and now and then follows one of its <see cref="Whims"/>.
/// </summary>
public sealed class Monkey(Playtester game, Random random)
{
    /// <summary>
    /// Actions share these few ids, so one may move or lift a finger that another left down.
    /// </summary>
    private const int Fingers = 3;

    /// <summary>Most frames are as long as the engine allows, which is what makes an hour of play cheap.</summary>
    public const float LongFrame = 0.1f;

    /// <summary>Left alone until the monkey has had enough of a scene.</summary>
    private static readonly string[] Exits = ["pause_garage", "pause_restart", "Set out", "quit_leave"];

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Repeats are weights: W has 3 of the 15 places, so a draw from this list gives it one time in
    /// five.
    /// </summary>
    private static readonly Key[] LikelyKeys =
    [
        Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Shift, Key.C, Key.F, Key.R, Key.T,
        Key.MouseLeft, Key.MouseRight, Key.Escape,
    ];
    /// <summary>
    /// The first is also the size that Misbehave returns to after a window too narrow to go on
    /// with.
    /// </summary>
    private static readonly Vector2[] Screens =
        [new(1280, 720), new(960, 540), new(2560, 1080), new(3840, 2160), new(600, 900), new(1)];
    private static readonly float[] ShortFrames = [0, 1f / 300, 1f / 60, 1f / 30];

    private readonly Whims whims = new(game, random);
    private readonly Dictionary<string, int> tries = [];
    private (int Visit, float Until) stay;

    /// <summary>The names of the controls that it has worked.</summary>
    public IEnumerable<string> Tried => tries.Keys;

    /// <summary>Lets go of every key and finger.</summary>
    public static void LetGo()
    {
        foreach (var key in Keys)
            Input.Send(InputEvent.Key(key, down: false));
        foreach (var touch in Input.Touches)
            Hands.Finger(touch.Id, touch.Position, down: false);
    }

    /// <summary>Does one thing, and lets from no frame at all to a few seconds pass.</summary>
    public void Act()
    {
        // A new visit gets a new deadline. In 15 of 100 visits the exits are open at once;
        // otherwise they wait up to 59 seconds in the garage or 499 elsewhere.
        if (stay.Visit != Scene.Visit)
            stay = (Scene.Visit, Time.RealNow + (Chance(0.15) ? 0 : random.Next(Scene.Index == Scenes.Garage ? 60 : 500)));

        game.FrameTime = Chance(0.2) ? Any(ShortFrames) : LongFrame;
        bool inMenu = Modal.AnyOpen || Scene.Index == Scenes.Garage;
        // A guarded arm that fails passes its roll on to the next. A roll of 5 taps Escape with a
        // dialog open, else follows a whim if one is free, else works a control.
        Action act = random.Next(100) switch
        {
            < 12 when Modal.AnyOpen => () => Tap(Key.Escape),
            < 20 when Whims.IsFree => whims.Follow,
            < 36 => WorkControl,
            < 58 => WorkKey,
            < 64 => () => Press(AnyPixel(), Chance(0.5)),
            < 70 => () => Drag(AnyPixel()),
            < 76 => () => Hands.Finger(random.Next(Fingers), AnyPixel(), down: Chance(0.5)),
            < 82 => () => Hands.MoveMouse(Jolt(400)),
            < 85 => () => Input.Send(InputEvent.Wheel(random.Next(-6, 7))),
            < 90 => LetGo,
            < 96 => WorkControl,
            _ => Misbehave,
        };
        act();
        // Cubing favours short waits: a draw of 0.5 gives 4 frames in play and 1 in a menu. One
        // time in five no frame is run here, so the next action can fall into the same one.
        if (Chance(0.8))
            game.Frames((int)(MathF.Pow(random.NextSingle(), 3) * (inMenu ? 5 : 30)) + 1);
    }

    private bool Chance(double of) => random.NextDouble() < of;

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>
    /// Each axis goes from minus reach to reach by itself. With 0.52 around the middle, AnyPixel
    /// spans -0.02 to 1.02 of the screen.
    /// </summary>
    private Vector2 Jolt(float reach) => (new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One) * reach;

    /// <summary>Sometimes just outside the window.</summary>
    private Vector2 AnyPixel() => Device.ScreenSize * (new Vector2(0.5f) + Jolt(0.52f));

    private void WorkControl()
    {
        // The lowest product wins. A new control weighs 2 and one tried 8 times weighs 10, so the
        // new one usually comes first, though the other can. Reach is tested in that order, until
        // one passes.
        var control = Scene.FindAll<Control>()
            .Where(control => control.IsLive && (Time.RealNow > stay.Until || !Exits.Contains(control.Name)))
            .OrderBy(control => (tries.GetValueOrDefault(control.Name) + 2) * random.NextDouble())
            .FirstOrDefault(Hands.IsInReach);
        if (control == null)
            return;

        tries[control.Name] = tries.GetValueOrDefault(control.Name) + 1;
        var middle = control.RectTransform.ScreenRect.Centre;
        if (control is DragArea or Engine.Slider or ScrollView)
            Drag(middle);
        else
        {
            // One time in five the control gets three presses with no frame between them. While
            // the pointer is captured, fingers do the pressing.
            for (int presses = Chance(0.2) ? 3 : 1; presses > 0; presses--)
                Press(middle, byFinger: Input.PointerCaptured || Chance(0.4));
            game.Frames(random.Next(3));
        }
        if (AdCard.Current is { } card && Chance(0.3))
        {
            // Act may have chosen frames of no length, and waiting for the card needs time to
            // pass.
            game.FrameTime = LongFrame;
            game.Seconds(card.SecondsLeft + 0.2f);
        }
    }

    private static void Tap(Key key)
    {
        Input.Send(InputEvent.Key(key, down: true));
        Input.Send(InputEvent.Key(key, down: false));
    }

    private void WorkKey()
    {
        var key = Any(Chance(0.6) ? LikelyKeys : Keys);
        if (Chance(0.7))
            Tap(key);
        else
            Input.Send(InputEvent.Key(key, down: true));
    }

    private void Press(Vector2 pixel, bool byFinger)
    {
        // One id serves both events, so that the finger that went down is the one that lifts.
        int finger = random.Next(Fingers);
        Point(pixel, byFinger ? finger : null, down: true);
        Point(pixel, byFinger ? finger : null, down: false);
    }

    private void Drag(Vector2 from)
    {
        int? finger = Input.PointerCaptured || Chance(0.5) ? random.Next(Fingers) : null;
        var step = Jolt(40);
        // Each of the 2 to 11 points gets a frame. Two steps of 10 from 100 touch 100 and 110 and
        // end at 120, where the press is left down three times in ten.
        for (int left = random.Next(2, 12); left > 0; left--, from += step)
        {
            Point(from, finger, down: true);
            game.Frames(1);
        }
        Point(from, finger, down: Chance(0.3));
    }

    private static void Point(Vector2 pixel, int? finger, bool down)
    {
        if (finger is { } id)
        {
            Hands.Finger(id, pixel, down);
            return;
        }
        Input.Send(InputEvent.MouseMove(pixel, pixel - Input.MousePosition));
        // Drag asks for the button at every point, so a press is sent only if it is not held
        // already. A release is always sent.
        if (!down || !Input.Held(Key.MouseLeft))
            Input.Send(InputEvent.Key(Key.MouseLeft, down));
    }

    private void Misbehave()
    {
        switch (random.Next(3))
        {
            // On another kind of host a roll of 0 falls to the default case.
            case 0 when game.Host is HeadlessHost host:
                host.ScreenSize = Any(Screens);
                game.Frames(2);
                if (host.ScreenSize.X < Canvas.DesignSize.X / 2)
                    host.ScreenSize = Screens[0];
                break;
            case 1:
                LetGo();
                Input.Send(InputEvent.Focus(false));
                game.Frames(random.Next(10));
                Input.Send(InputEvent.Focus(true));
                break;
            default:
                // From a hiccup to a night with the lid shut.
                game.FrameTime = Any([2, 60, 30_000]);
                game.Frames(1);
                // The 30,000 seconds, over eight hours, must last for one frame and not carry over
                // into the next ones.
                game.FrameTime = LongFrame;
                break;
        }
    }
}
