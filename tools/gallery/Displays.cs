namespace Tallgrass.Tools;

/// <summary>The sizes at which screens are drawn, each in another language.</summary>
public static class Displays
{
    public static readonly (int Width, int Height, DeviceLanguage Language)[] All =
    [
        (1280, 720, DeviceLanguage.English), (960, 540, DeviceLanguage.German), (2560, 1080, DeviceLanguage.Spanish),
        (1024, 768, DeviceLanguage.Russian),
    ];
}
