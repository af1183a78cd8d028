namespace Tallgrass.Content;

/// <summary>Asks before the game ends, since one Esc too many leads here.</summary>
internal static class QuitDialog
{
    public static Menu Declare(GarageController garage)
    {
        var group = new GUIGroup();
        return Pages.Centred("quit_title", Icons.Power, 440, group,
            Paragraph("quit_about"),
            Row(
                Button("quit_stay", group.Hide).Grow(),
                Button("quit_leave", garage.ExitGame).Primary().OnKey(Key.Enter).Grow()));
    }
}
