namespace Tallgrass.Foundation;

/// <summary>Where a profile of an older layout is brought up to date.</summary>
public sealed class Patcher : Component
{
    public int prefsVersion = 1;

    protected override void OnEnable() => Patch(Preferences.GetInt(Constants.Prefs.PREFS_VERSION));

    // The profile has had only one layout so far.
    private static void Patch(int storedVersion) { }
}
