/*
 * Turns queued events into one frame's keys, mouse and touches. Advance first closes the last
 * frame, copying Held to HeldBefore and clearing the deltas, then applies events in order until
 * one is refused. That one stays at the head of the queue and holds back those behind it until the
 * next Advance, so order is kept.
 */
namespace Tallgrass.Engine;

/// <summary>Folds queued events into the state of one frame.</summary>
internal sealed class InputState
{
    public readonly Queue<InputEvent> Queue = [];
    public readonly List<Touch> Touches = [];
    public ulong Held, HeldBefore;
    public Vector2 MousePosition = new(-1), MouseDelta;
    public float Wheel;
    public bool HasFocus = true, UsingTouch, PointerCaptured;

    public void Advance()
    {
        HeldBefore = Held;
        MouseDelta = default;
        Wheel = 0;
        // Must come before the loop, which would turn an ended touch back into a held one.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Held, Delta = default };

        while (Queue.TryPeek(out var next) && TryApply(next))
            Queue.Dequeue();
    }

    /// <summary>
    /// Refuses what would undo something of this same frame, so that even the quickest tap is seen for a frame.
    /// </summary>
    private bool TryApply(InputEvent happened)
    {
        switch (happened.Kind)
        {
            case InputEvent.Kinds.Key:
                return TrySetKey(1UL << happened.Code, happened.On);
            case InputEvent.Kinds.Touch:
                return TrySetTouch(happened.Code, happened.Position, happened.On);
            case InputEvent.Kinds.MouseMove:
                MousePosition = happened.Position;
                MouseDelta += happened.Delta;
                break;
            case InputEvent.Kinds.Wheel:
                Wheel += happened.Delta.Y;
                break;
            case InputEvent.Kinds.Focus:
                HasFocus = happened.On;
                break;
        }
        return true;
    }

    private bool TrySetKey(ulong bit, bool down)
    {
        // A differing bit means the key already changed this frame. With down and up queued
        // together, down applies now and up waits a frame.
        if (((Held ^ HeldBefore) & bit) != 0)
            return false;
        Held = down ? Held | bit : Held & ~bit;
        UsingTouch &= !down;
        return true;
    }

    private bool TrySetTouch(int id, Vector2 position, bool down)
    {
        UsingTouch = true;
        for (int i = 0; i < Touches.Count; i++)
        {
            var touch = Touches[i];
            if (touch.Id != id)
                continue;
            if (touch.Phase != TouchPhase.Held)
                return false;
            // Moves within a frame add up: x from 10 to 13 to 18 gives a delta of 3 + 5 = 8.
            Touches[i] = new(id, down ? TouchPhase.Held : TouchPhase.Ended, position, touch.Delta + position - touch.Position);
            return true;
        }
        // Lifting an unknown finger adds no touch but counts as applied, or it would block the
        // queue.
        if (down)
            Touches.Add(new(id, TouchPhase.Began, position, default));
        return true;
    }
}
