namespace Tallgrass.Hunt;

/// <summary>
/// Gives the key that it shares with the catch button to one of the two, so that one press does one thing: to the catch
/// button while there is something in reach that it would take, since what is picked up here is sold with the rest at the
/// next press; otherwise to unloading, after which it fits. While the catch button has the key, unloading answers no click
/// or touch and is drawn faint. The catch button always answers one, so that a carcass too heavy for the car still says
/// that the car is full and shows where to unload.
/// </summary>
public sealed class UnloadPrompt : Component
{
    public RectTransform? keyCap;

    private GameController? game;
    private FPSCanvas? onFoot;
    private Shortcut? shortcut;
    private Button? button;

    protected override void OnEnable()
    {
        game = Scene.Find<GameController>();
        onFoot = Scene.Find<FPSCanvas>();
        shortcut = Get<Shortcut>();
        button = Get<Button>();
        OnGuiPass();
    }

    protected override void OnDisable() => GiveCatchButtonTheKey(true);

    protected override void OnGuiPass()
    {
        bool catching = onFoot?.catchButton?.Object.IsActive == true && game?.CanTakeFocused == true;
        shortcut?.Enabled = !catching;
        keyCap?.Object.SetActive(!catching);
        button?.interactable = !catching;
        GiveCatchButtonTheKey(catching);
    }

    private void GiveCatchButtonTheKey(bool given)
    {
        if (onFoot.IfAlive()?.catchButton.IfAlive() is not { } catchButton)
            return;
        catchButton.Get<Shortcut>()?.Enabled = given;
        (catchButton.RectTransform.Find("Key") as RectTransform)?.Object.SetActive(given);
    }
}
