/*
 * Builds two pages, one that steps through the cars and one that lists the trailers, and returns
 * them as one Menu whose action refreshes the car figures and turns from home to the cars. Out
 * writes the widgets into GarageGuiController's fields while the tree is built, and the controller
 * is attached at the end, once those fields are filled. The trailers page leads back to the cars,
 * and the cars page leads home.
 */
namespace Tallgrass.Content;

/// <summary>The cars, stepped through on the lodge's floor, and one page further the trailers.</summary>
internal static class CarsPage
{
    public static Menu Declare(RectTransform home, GarageController garage, UpdateUI badges)
    {
        var screen = new GarageGuiController { mainUI = home.Object };
        // Declared before either page exists, because the pages' actions refer to themselves and
        // to each other. The lambdas capture the variables and read them when they run, by which
        // time both are assigned.
        RectTransform? cars = null, trailers = null;
        var equip = Pages.Both(garage.ApplySelectedCar, screen.UpdateCarUI);

        cars = Pages.Page("garage_cars", Pages.Both(garage.ResetCar, () => Pages.Turn(cars, home)),
            Arrow("Previous car", Icons.Left, screen.PrevCar, Anchor.Left).OnKey(Key.Left).Out(out screen.buttonPrevious),
            Arrow("Next car", Icons.Right, screen.NextCar, Anchor.Right).OnKey(Key.Right).Out(out screen.buttonNext),
            Panel("Car", Anchor.Bottom, Row(
                    Column(Title().Out(out screen.carNameText), Load(screen)).Grow(),
                    Column(
                            Pages.Offer(screen.carsUISettings, "car", garage.OnBuySelectedCar, equip),
                            Button("garage_trailers", Pages.Both(badges.ViewTrailersUpdate, () => Pages.Turn(cars, trailers)),
                                Icons.Trailer)
                                .Holding(Pages.NewsDot().Out(out badges.trailersUpdateImage)).Out(out screen.trailersButton))
                        .Along(Align.Centre).Sized(270, 2 * Space.ControlHeight + Space.Small))
                .Gap(Space.Huge)).Wide(740).Pad(Space.Wide, Space.Large));

        // Used twice: shown in the trailers panel, then handed to the controller as the container
        // of the trailer buttons.
        var list = Row(CarsSettings.Required.trailers.Select(Trailer)).Gap(Space.Medium).Across(Align.Stretch);
        trailers = Pages.Page("garage_trailers", Pages.Both(garage.SelectCurrentTrailer, () => Pages.Turn(trailers, cars)),
            Panel("Trailers", list).Pad(Space.Medium).AtEdge(Anchor.Bottom));

        (screen.carsUI, screen.trailerButtonsContainer) = (cars.Object, list);
        return new(Layer("Vehicles", cars, trailers).With(screen), Pages.Both(screen.UpdateCarUI, () => Pages.Turn(home, cars)));
    }

    private static RectTransform Arrow(string name, Sprite icon, Action step, Anchor side) =>
        IconButton(name, icon, step, 64).In(Fill.Panel).Outlined().Rounded().AtEdge(side);

    private static RectTransform Load(GarageGuiController screen)
    {
        var readout = new SliderText
        {
            type = SliderText.SliderTextType.SHOW_VALUE_ONLY, integerOnly = true, gradient = new((0, Theme.Of(Ink.Plain))),
        };
        // The bar's maximum is the greatest tonnage of any car, so its length can be compared from
        // one car to the next.
        return Row(
                Icon(Icons.Weight, 26, Ink.Muted),
                Gauge("cars_load", readout).Set<Slider>(bar => bar.max = CarsSettings.Required.cars.Max(car => car.tonnage))
                    .Out(out screen.tonnageSlider).Grow(),
                Figure(16).In(Ink.Good).Out(out screen.additionalTonnageText))
            .Gap(Space.Medium);
    }

    private static RectTransform Trailer(CarsSettings.TrailerState trailer)
    {
        // Gathers the widgets of one card, and AsEntry ties it to the finished card. The use,
        // unuse and buy buttons cover the same strip, 40 high, so they are meant to show one at a
        // time; they are built with no action and handed to the entry. A trailer whose lock is not
        // DEFAULT also carries the gift-only caption.
        var entry = new TrailerButtonHolder();
        return Column(
                Row(
                        Picture().Sized(130, 78).Out(out entry.icon),
                        Column(
                                Heading().FontSize(18).Out(out entry.nameText),
                                Row(Icon(Icons.Weight, 16, Ink.Good),
                                    Figure(16).In(Ink.Good).Out(out entry.additionalTonnageText)))
                            .Gap(Space.Tiny).Grow())
                    .Gap(Space.Medium),
                Element("Actions",
                        Pages.LockAndPrice(entry).Holding(trailer.lockType == LockType.DEFAULT ? null : Caption("shop_gift_only"))
                            .At(Anchor.Centre),
                        Button("trailers_use", null, Icons.Check).Named($"Use {trailer.id}").Primary().Out(out entry.useButton)
                            .Cover(),
                        Button("trailers_unuse", null, Icons.Close).Named($"Unuse {trailer.id}").Out(out entry.unuseButton)
                            .Cover(),
                        Pages.BuyButton($"Buy {trailer.id}", "shop_buy", null, Price().Saying($"{trailer.cost}"))
                            .Primary().Out(out entry.buyButton).Cover())
                    .High(40))
            .Named($"Trailer {trailer.id}").Wide(340).Pad(Space.Medium).AsEntry(entry);
    }
}
