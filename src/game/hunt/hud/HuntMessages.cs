namespace Tallgrass.Hunt;

/// <summary>Says in passing what has happened, or why something did not. A new message takes the place of the last.</summary>
public sealed class HuntMessages : Component
{
    /// <summary>Each has a text on it or below it, and destroys itself.</summary>
    public Template? noteTemplate, gainTemplate;

    public GunHanddle? mount;
    public string noAmmoId = "";

    private SceneObject? showing;

    public void Say(string id) => Show(noteTemplate, LangManager.Translate(id));

    public void ShowGain(int money)
    {
        if (money > 0)
            Show(gainTemplate, $"+ {money}");
    }

    public void WarnIfOutOfAmmo()
    {
        if (mount?.CurrentGun is { clip: <= 0, pack: <= 0, infinityClip: false, infinityPack: false })
            Say(noAmmoId);
    }

    private void Show(Template? template, string words)
    {
        showing.IfAlive()?.Destroy();
        showing = template?.Create(Transform);
        showing?.GetBelow<Text>()?.Value = words;
    }
}
