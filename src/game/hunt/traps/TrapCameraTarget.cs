namespace Tallgrass.Hunt;

/// <summary>A trap's marker on the screen, shown while the trap is sprung.</summary>
public sealed class TrapCameraTarget : CameraTarget
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Show(false);
        Require<Trap>().onActivateStateChanged += Show;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Require<Trap>().onActivateStateChanged -= Show;
    }

    private void Show(bool sprung) => controller.IfAlive()?.Object.SetActive(sprung);
}
