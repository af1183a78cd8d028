namespace Tallgrass.Hunt;

/// <summary>Feeds the walking keys and the captured mouse to the input controller, as the stick and a drag do.</summary>
public sealed class KeyAndMouseInput : Component
{
    /// <summary>Pixels of drag that one count of the mouse stands for.</summary>
    public float mouseScale = 0.75f;

    private FPSInputController Controls => field ??= Require<FPSInputController>();

    /// <summary>Before the view and the motor, so that they answer in the same frame.</summary>
    protected override int Order => -10;

    protected override void OnFrame()
    {
        if (!Controls.IsLive)
            return;
        Controls.OnKeys(Input.Steering.Normalized);
        if (Input.PointerCaptured && Time.Delta > 0)
            Controls.OnDrag(Input.MouseDelta * mouseScale);
    }
}
