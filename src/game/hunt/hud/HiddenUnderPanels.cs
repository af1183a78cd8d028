namespace Tallgrass.Hunt;

/// <summary>
/// Puts away what offers an action or stands in the world while a panel or a card holds the hunt: none of it can be used
/// then, and it would show through a see-through panel.
/// </summary>
public sealed class HiddenUnderPanels : Component
{
    private CanvasGroup? group;

    protected override void OnCreate() => group = Get<CanvasGroup>();

    protected override void OnGuiPass() => group?.alpha = HuntAttention.PanelsHold ? 0 : 1;
}
