/*
 * Builds the share sheet and the rating panel around ShareSheet and AppRater. Each component is
 * created first, so that buttons can bind to its methods and the layout can fill its fields
 * through Out. It is then attached to an outer layer, not to the panel that opens and closes.
 */
namespace Tallgrass.Content;

/// <summary>The share sheet and the rating panel.</summary>
internal static class SharingScreens
{
    public static RectTransform Sheet()
    {
        var sheet = new ShareSheet { onOpened = { () => Audio.PlayInterface(InterfaceSounds.Shutter) } };
        var copied = Row(Icon(Icons.Check, 18, Ink.Good), Label("share_copied").In(Ink.Good)).Named("Copied").Inactive();
        // Hides the note left from an earlier copy, so each opening starts without it. The copy
        // button shows it again.
        sheet.onOpened.Bind(copied.Object.Deactivate);
        // Just the inner veil starts inactive; the layer that holds the component stays active and
        // can open it.
        return Layer("Sharing",
                ServicesOverlay.Veil("Share sheet").Holding(Panel("Sheet", Anchor.Centre,
                        Header(Icons.Share, "", sheet.Close).Out(out sheet.title),
                        Picture().High(324).Out(out sheet.picture),
                        Card(Row(Paragraph().In(Ink.Plain).Grow().Out(out sheet.message), copied)),
                        Row(
                            Button("share_folder", sheet.OpenFolder, Icons.Folder).Grow().Out(out sheet.folderButton),
                            Button("share_copy", sheet.CopyText, Icons.Copy).Primary().Grow()
                                .Set<Button>(button => button.onClick.Bind(copied.Object.Activate))))
                    .Wide(624)).Inactive().Out(out sheet.panel))
            .With(sheet);
    }

    public static RectTransform Rating()
    {
        var group = new GUIGroup { fade = false };
        var rater = new AppRater { mainUI = group, email = Addresses.Shipped.SupportMail };
        // The mail and store buttons are both handed to the rater and share a column one control
        // high, which has room for one at a time. The bar reports each change of rating to the
        // rater.
        return Layer("Rating",
                Dialog("Rating panel", group, Panel("Stars", Anchor.Centre,
                        Header(Icons.Heart, "rate_title", rater.Hide),
                        Paragraph("rate_hint"),
                        Row(Enumerable.Range(1, 5).Select(Star)).Along(Align.Centre).Pad(0, Space.Small)
                            .With(new RatingBar { onRatingChanged = { rater.OnRatingChanged } }),
                        Column(
                                Button("rate_mail", rater.SendEmail, Icons.Mail).Primary().Out(out rater.emailButton),
                                Button("rate_store", rater.OpenMarketPage, Icons.Store).Primary().Out(out rater.rateButton))
                            .High(Space.ControlHeight))
                    .Wide(480)))
            .With(rater);
    }

    /// <summary>
    /// The lit star lies over the empty one, and the toggle switches the lit one. The number, 1 to
    /// 5, serves for the name.
    /// </summary>
    private static RectTransform Star(int number)
    {
        var lit = Icon(Icons.FullStar, 52, Ink.Accent).At(Anchor.Centre);
        return Element($"Star {number}", Icon(Icons.EmptyStar, 52, Ink.Muted).At(Anchor.Centre), lit)
            .Sized(72).On(Fill.Card).Toggling(lit);
    }
}
