namespace Tallgrass.Foundation;

/// <summary>Takes a picture of the screen and offers it for sharing, with a message and the game's store address.</summary>
public sealed class NativeShare : Component
{
    public delegate void ScreenShotCaptureDelegate();

    public const string SCREENSHOT_FILE_NAME = "screenshot.png";

    /// <summary>A text or its id, with {0} for the game's name.</summary>
    public string messageFormat = "Download now! Mobile game {0}";

    /// <summary>A text or its id.</summary>
    public string chooserTitle = "Share with...";

    /// <summary>The picture shows the world alone.</summary>
    public bool withoutInterface;

    public void Share() => Share(string.Format(Words(messageFormat), Device.ProductName));

    /// <summary>The sheet opens only once the picture is written, or it would be in the picture.</summary>
    public void Share(string shareText)
    {
        string title = Words(chooserTitle), url = AdsSettingsV2.Instance.AppMarketURL;
        if (Device.Data?.PathOf(SCREENSHOT_FILE_NAME) is not { } imagePath)
        {
            Share(shareText, null, url, "", title);
            return;
        }
        Canvas.IsDrawn = !withoutInterface;
        Device.Host.SaveScreenshot(imagePath, picture =>
        {
            Canvas.IsDrawn = true;
            Offer(shareText, imagePath, url, title, picture);
        });
    }

    public void Share(string shareText, string? imagePath, string url, string subject, string chooserTitle) =>
        Offer(shareText, imagePath, url, chooserTitle, null);

    public IEnumerator<Wait> MakeScreenShot(string fileName, ScreenShotCaptureDelegate? onScreenShotCaptured)
    {
        if (Device.Data is { } folder)
            Device.Host.SaveScreenshot(folder.PathOf(fileName), _ => { });
        yield return Wait.EndOfFrame;
        onScreenShotCaptured?.Invoke();
    }

    private static void Offer(string text, string? imagePath, string url, string title, Texture? picture) =>
        ShareSheet.Offer(new(title, text + "\n" + url, imagePath, picture));

    private static string Words(string textOrId) => LangManager.Translate(textOrId) is { Length: > 0 } text ? text : textOrId;
}
