namespace Tallgrass.Foundation;

/// <summary>Tells the player, once, that their saved game was found damaged and what it was made good from.</summary>
public sealed class DamagedProfileNotice : Component
{
    public GUIGroup? dialog;
    public LocalizedText? message;

    public static string MessageOf(Restoration restored) => restored switch
    {
        Restoration.AllButSomeEntries => "damage_some_entries",
        Restoration.EarlierCopy => "damage_earlier_copy",
        Restoration.Salvaged => "damage_salvaged",
        _ => "damage_nothing",
    };

    protected override void OnStart()
    {
        var restored = Preferences.TakeRestoration();
        if (restored == Restoration.None)
            return;
        // The balance is the one loss that the player would see at once, so it is named.
        bool balance = restored == Restoration.AllButSomeEntries && Preferences.WasLeftOut(HashedKey.Of(Constants.Prefs.MONEY));
        message?.TextID = balance ? "damage_balance" : MessageOf(restored);
        dialog?.Show();
    }

    /// <summary>
    /// Panels that open after it, as the daily bonus does at start, are drawn beneath it, so it keeps the keys until it is
    /// closed.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (dialog is { IsShown: true } && dialog.Get<Modal>() is { } modal && Modal.Top != modal)
            modal.Raise();
    }
}
