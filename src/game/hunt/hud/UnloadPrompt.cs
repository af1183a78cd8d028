namespace Tallgrass.Hunt;

/// <summary>
/// Gives the key that it shares with the catch button to one of the two, so that one press does one thing and the key is
/// shown only where it works: to the catch button while there is something in reach that it would take, since what is
/// picked up here is sold with the rest at the next press; otherwise to unloading, after which it fits.
/// </summary>
public sealed class UnloadPrompt : Component
{
    public RectTransform? keyCap;

    private GameController? game;
    private FPSCanvas? onFoot;
    private Shortcut? shortcut;

    protected override void OnEnable()
    {
        game = Scene.Find<GameController>();
        onFoot = Scene.Find<FPSCanvas>();
        shortcut = Get<Shortcut>();
        OnGuiPass();
    }

    protected override void OnDisable() => GiveCatchButtonKey(true);

    protected override void OnGuiPass()
    {
        bool catching = onFoot?.catchButton?.Object.IsActive == true && game?.CanTakeFocused == true;
        shortcut?.Enabled = !catching;
        keyCap?.Object.SetActive(!catching);
        GiveCatchButtonKey(catching);
    }

    private void GiveCatchButtonKey(bool given)
    {
        if (onFoot.IfAlive()?.catchButton.IfAlive() is not { } button)
            return;
        button.Get<Shortcut>()?.Enabled = given;
        (button.RectTransform.Find("Key") as RectTransform)?.Object.SetActive(given);
    }
}
