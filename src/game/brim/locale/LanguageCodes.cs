namespace Brim.Locale;

/// <summary>Turns the machine's two-letter language code into a language.</summary>
internal static class LanguageCodes
{
    /// <summary>In the order of <see cref="DeviceLanguage"/>.</summary>
    private static readonly string[] Codes =
        "af ar eu be bg ca zh cs da nl en et fo fi fr de el he hu is id it ja ko lv lt no pl pt ro ru sr sk sl es sv th tr uk vi"
            .Split(' ');

    public static DeviceLanguage Parse(string code) =>
        Array.IndexOf(Codes, code) is >= 0 and var index ? (DeviceLanguage)index : DeviceLanguage.Unknown;
}
