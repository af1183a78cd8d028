/*
 * Builds the dialog that lists a hunt's takings: Declare makes one card per species through Entry,
 * with the grand total beneath. The elements that show values are handed to SessionStats and its
 * items, which are attached to the same tree.
 */
namespace Tallgrass.Content;

/// <summary>What this hunt has brought in, for each species of the ground.</summary>
internal static class TallyPanel
{
    public static RectTransform Declare(HuntParts hunt, GUIGroup group)
    {
        var stats = new SessionStats();
        // Habitats may share a species, so Distinct leaves it one card.
        var species = hunt.Ground.Plan.Habitats.Select(habitat => habitat.Species).Distinct().Order();
        var panel = Panel("Box", Anchor.Centre,
            Header(Icons.List, "tally_title").Holding(CloseButton(group.Hide).OnKey(Key.Tab)),
            Grid(3, species.Select(Entry)),
            Row(Paragraph("tally_note").Grow(), Caption("tally_total"), Price(26).Out(out stats.totalText)).Gap(Space.Medium));
        return Layer("Tally panel", Dialog("Dialog", group, panel.Wide(860)))
            .With(new AudioSource { clip = CampSounds.PickUp }, stats);
    }

    /// <summary>
    /// The enum name forms both the sprite path and the text id, so a new species needs both under
    /// that exact name.
    /// </summary>
    private static RectTransform Entry(Animal.AnimalType species)
    {
        var item = new SessionStatsItem { animal = species };
        return Row(
                Picture(Resources.Load<Sprite>($"Species/{species}")).Sized(68, 54).Out(out item.icon),
                Column(Label($"species_{species}"), Price(14).Out(out item.total)).Gap(2).Grow(),
                Figure(20).Out(out item.count))
            .Named($"{species}").Gap(Space.Medium).Pad(Space.Medium, 6).On(Fill.Card).With(new CanvasGroup(), item);
    }
}
