namespace Tallgrass.Engine;

/// <summary>Lets a key work the control on the same object. A mouse button counts only while the pointer is captured.</summary>
public sealed class Shortcut : Component
{
    private static readonly PerRun<List<Shortcut>> Live = new(() => []);
    private static readonly List<Control> Due = [];

    public Key key;

    private Control? held;

    private bool Listens => GetAbove<Modal>() == Modal.Top && (key < Key.MouseLeft || Input.PointerCaptured);

    /// <summary>Finds all that are due before clicking any, so that the key that opens a panel does not also close it.</summary>
    internal static void Dispatch()
    {
        Due.Clear();
        foreach (var shortcut in Live.Value)
        {
            if (!Input.Held(shortcut.key) || !shortcut.Listens)
                shortcut.LetGo();
            else if (Input.Pressed(shortcut.key) && shortcut.Get<Control>() is { IsLive: true } control)
            {
                (shortcut.held = control).Hold();
                Due.Add(control);
            }
        }
        foreach (var control in Due)
        {
            if (control.IsLive)
                control.Click();
        }
    }

    protected override void OnEnable() => Live.Value.Add(this);

    protected override void OnDisable()
    {
        Live.Value.Remove(this);
        LetGo();
    }

    private void LetGo()
    {
        held?.LetGo();
        held = null;
    }
}
