namespace Tallgrass.Content;

/// <summary>Says that the saved game was damaged and what was restored, the first time the garage opens after it.</summary>
internal static class DamageDialog
{
    public static RectTransform Declare()
    {
        var group = new GUIGroup();
        var notice = new DamagedProfileNotice { dialog = group };
        var dialog = Pages.Centred("damage_title", Icons.Warning, 520, group,
            Paragraph().Out(out notice.message),
            Paragraph("damage_kept"),
            Row(Button("damage_ok", group.Hide).Primary().OnKey(Key.Enter).Wide(200)).Along(Align.End));
        return Layer("Damaged profile", dialog.Root).With(notice);
    }
}
