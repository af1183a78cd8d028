namespace Tallgrass.Foundation;

/// <summary>Lets the toggle on its object switch a scene's music, and remembers the choice for every other scene.</summary>
public sealed class MusicSwitch : Component
{
    private const string Key = "music_enabled";

    public MusicPlayer? player;

    public static bool IsWanted => ExtendedPrefs.GetBool(Key, fallback: true);

    protected override void OnCreate() => Require<Toggle>().onValueChanged.AddListener(_ => Switch());

    protected override void OnEnable() => Require<Toggle>().SetSilently(IsWanted);

    private void Switch()
    {
        player?.SwitchEnableState();
        ExtendedPrefs.SetBool(Key, player?.Enabled ?? IsWanted);
        Require<Toggle>().SetSilently(IsWanted);
    }
}
