/*
 * Offer looks up the scene's sheet and does nothing if there is none; Open then fills the widgets
 * and shows the panel. CopyText and OpenFolder work from Offered, which Close leaves set.
 */
namespace Tallgrass.Platform;

/// <summary>Shows what is to be shared, and lets the player copy its text or find its picture.</summary>
public sealed class ShareSheet : Component
{
    public SceneObject? panel;
    public Text? title;
    public Text? message;
    public Image? picture;
    public Button? folderButton;

    public readonly SceneEvent onOpened = new();

    /// <summary>What the sheet shows, or showed last.</summary>
    public Shared? Offered { get; private set; }

    public static void Offer(Shared shared) => Scene.Find<ShareSheet>()?.Open(shared);

    public void CopyText()
    {
        if (Offered != null)
            Device.Host.CopyText(Offered.Text);
    }

    public void OpenFolder()
    {
        // A null path gives no folder, and a bare file name an empty one that does not exist, so
        // neither opens anything. AddressOpener refuses file addresses, so this calls the host
        // directly.
        if (Path.GetDirectoryName(Offered?.ImagePath) is { } folder && Directory.Exists(folder))
            Device.Host.OpenAddress(new UriBuilder(Uri.UriSchemeFile, "") { Path = folder }.Uri);
    }

    public void Close() => panel?.Deactivate();

    private void Open(Shared shared)
    {
        Offered = shared;
        title?.Value = shared.Title;
        message?.Value = shared.Text;
        picture?.sprite = shared.Picture == null ? null : new TextureSprite(shared.Picture);
        picture?.Object.SetActive(shared.Picture != null);
        folderButton?.interactable = shared.ImagePath != null;
        panel?.Activate();
        // Raised last, so that listeners find Offered set and the widgets filled.
        onOpened.Raise();
    }
}
