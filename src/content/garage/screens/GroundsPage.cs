/*
 * Builds the page of hunting grounds, with a card for each of Ground.Ids in a group that holds one
 * choice. Choosing a card puts its id in SceneTransaction under Ground.ChoiceKey, and setting out
 * loads the hunt scene. A ground listed in GroundLocks also gets an overlay and a locker
 * component, with terms of either kills or money.
 */
namespace Tallgrass.Content;

/// <summary>Where to hunt. The choice is remembered, and handed to the hunt as a cross-scene value.</summary>
internal static class GroundsPage
{
    /// <summary>
    /// The cartridge warning's action is two joined delegates, run in order: this page closes, then
    /// the guns open.
    /// </summary>
    public static Menu Declare(RectTransform home, SceneLoader loader, Menu guns) => Pages.Full("grounds_title", home, close =>
        Column(
                Panel("Grounds", Row(Ground.Ids.Select(id => Card(id).Grow())).Gap(Space.Medium).Across(Align.Stretch).High(410)
                    .OneOf().With(new ToggleGroupSelection { prefsTag = "hunting_ground" })).Pad(Space.Large),
                Row(
                        CartridgeWarning(close + guns.Open),
                        Button("Set out", () => loader.LoadSceneBehaviour(Scenes.Hunt), Heading("grounds_go").FontSize(22),
                            Icon(Icons.Right))
                            .Sized(340, 64).Rounded(Space.PanelCorner).Primary().OnKey(Key.Enter))
                    .Along(Align.Centre))
            .Gap(Space.Wide).Along(Align.Centre));

    private static RectTransform CartridgeWarning(Action toTheShop)
    {
        // The notice component goes on the layer and not on this button, so switching the button
        // off leaves the component's own object active.
        var warning = Button("grounds_no_cartridges", toTheShop, Icons.Warning).In(Fill.Danger).At(Anchor.Left);
        return Layer("Cartridge warning", warning).With(new EmptyGunNotice { notice = warning.Object });
    }

    private static RectTransform Card(string id)
    {
        // The empty element at the foot keeps the height that the overlay's unlock row takes, so
        // that the row does not cover the text.
        var card = Choice($"Ground {id}", () => SceneTransaction.Instance.Put(Ground.ChoiceKey, id),
                Picture(GroundPictures.Of(id)).High(190),
                Title($"ground_{id}").FontSize(23).Centred(),
                Paragraph($"ground_{id}_about").In(Ink.Plain).Centred().Grow(),
                Element("Lock's place").High(Space.ControlHeight))
            .Across(Align.Stretch).Pad(Space.Large);
        if (!GarageSettings.Instance.GroundLocks.TryGetValue(id, out var terms))
            return card;

        // A lock with a species asks for kills even if it also has a cost; without a species the
        // cost is used.
        var (locker, condition) = terms.Species is { } species ? ForKills(terms, species) : ForMoney(id, terms);
        var overlay = Layer("Locked",
            Element("Lock", Icon(Icons.Lock, 28).At(Anchor.Centre)).Sized(56).On(Fill.Panel, Space.Round).Outlined()
                .At(Anchor.Top, 0, 84),
            Column(condition).Along(Align.End).Cover(Space.Large));
        // Set only now, since the overlay is built around the condition row that the helper
        // returned together with the locker.
        locker.locker = overlay.Object;

        // Beside the card and not in it, or the buy button would be drawn as faint as the card that is switched off.
        return Element($"Gate {id}", card.With(locker).Cover(), overlay);
    }

    private static (OverlayLocker, RectTransform) ForMoney(string id, GarageSettings.GroundLock terms)
    {
        // The buy button is built with no action and handed to the locker, along with the cost and
        // the price text.
        var locker = new DefaultLockerBehaviour { prefsTag = GarageSettings.GroundLock.KeyOf(id), cost = terms.Cost };
        return (locker,
            Pages.BuyButton($"Buy {id}", "grounds_unlock", null, Price().Out(out locker.text)).Out(out locker.buyButton));
    }

    private static (OverlayLocker, RectTransform) ForKills(GarageSettings.GroundLock terms, Animal.AnimalType species)
    {
        var locker = new AnimalLockerBehaviour { animal = species, countToUnlock = terms.Kills, formatLocalizedId = terms.Text };
        return (locker, Row(Icon(Icons.Target, 20, Ink.Accent), Label().Out(out locker.text))
            .Along(Align.Centre).Pad(Space.Medium, 0).High(Space.ControlHeight).On(Fill.Well));
    }
}
