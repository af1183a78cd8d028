/*
 * Car buttons go through Preview, which has the garage switch models and then redraws the car
 * panel; a car redraw ends by starting a trailer redraw. Trailer buttons call the garage directly,
 * and it calls UpdateTrailerUI back. Both redraws are routines that read the garage's state only
 * after their wait, so they draw what it holds then, not what it held when they were started.
 * OnStart must have filled the button list before a trailer redraw has entries to draw.
 */
namespace Tallgrass.Progression;

/// <summary>
/// The panels over the garage. They follow each change at the end of its frame; the actions are the garage's own.
/// </summary>
public sealed class GarageGuiController : Component
{
    public SceneObject? mainUI;
    public SceneObject? carsUI;
    public GUISettings carsUISettings = new();
    public Button? buttonNext;
    public Button? buttonPrevious;
    public Text? carNameText;
    public Slider? tonnageSlider;
    public Text? additionalTonnageText;

    /// <summary>The way to the trailers, shown only for a car that is owned.</summary>
    public Button? trailersButton;

    public Transform? trailerButtonsContainer;

    /// <summary>
    /// Position in this list is the trailer's index in the catalogue, for wiring as well as for
    /// redrawing.
    /// </summary>
    private List<TrailerButtonHolder> trailerButtons = [];

    private static CarsSettings Catalogue => CarsSettings.Required;

    private GarageController Garage => field ??= Scene.Require<GarageController>();

    public void NextCar() => Preview(Garage.CarIndex + 1);

    public void PrevCar() => Preview(Garage.CarIndex - 1);

    public void UpdateCarUI() => StartRoutine(UpdateCarUI2());

    public void UpdateTrailerUI() => StartRoutine(UpdateTrailerUI2());

    public void OnTrailerSelected(int index) { }

    public IEnumerator<Wait> UpdateCarUI2()
    {
        yield return Wait.EndOfFrame;
        var car = Garage.CurrentCar;
        // With three cars, index 0 shows only the next button, 1 shows both and 2 only the
        // previous one.
        buttonNext?.Object.SetActive(Garage.CarIndex < Catalogue.cars.Length - 1);
        buttonPrevious?.Object.SetActive(Garage.CarIndex > 0);
        trailersButton?.Object.SetActive(car.Owned);
        carsUISettings.Show(car, PlayerInfo.CurrentCar);
        car.ShowName(carNameText);
        tonnageSlider?.Value = car.tonnage;
        // Selecting a car puts the trailer in use back on show, so the trailer list has to be
        // redrawn too.
        UpdateTrailerUI();
    }

    public IEnumerator<Wait> UpdateTrailerUI2()
    {
        yield return Wait.EndOfFrame;
        var previewed = Garage.TrailerState;
        // Zip stops at the shorter list, so buttons beyond the catalogue are left alone.
        foreach (var (entry, trailer) in trailerButtons.Zip(Catalogue.trailers))
            entry.ShowState(trailer, trailer.id == previewed?.id);
        additionalTonnageText?.Value = previewed == null ? "" : AddedLoad(previewed);
    }

    protected override void OnStart()
    {
        mainUI?.Activate();
        carsUI?.Deactivate();
        // Inactive entries are included because the panel may be hidden at this point, and leaving
        // them out would shift the indices.
        trailerButtons = trailerButtonsContainer?.AllBelow<TrailerButtonHolder>(includeInactive: true) ?? [];
        foreach (var (index, entry) in trailerButtons.Index())
        {
            entry.Object.SetActive(index < Catalogue.trailers.Count);
            if (index < Catalogue.trailers.Count)
                Wire(entry, index);
        }
    }

    private static string AddedLoad(CarsSettings.TrailerState trailer) => $"+ {trailer.additionalTonnage}";

    private void Preview(int index)
    {
        // The garage indexes its arrays with this number unchecked, so a step past either end must
        // stop here.
        if (index < 0 || index >= Catalogue.cars.Length)
            return;
        Garage.OnCarSelected(index);
        UpdateCarUI();
    }

    private void Wire(TrailerButtonHolder entry, int index)
    {
        var trailer = Catalogue.trailers[index];
        trailer.ShowName(entry.nameText);
        entry.ShowItem(trailer.icon, trailer.cost);
        entry.additionalTonnageText?.Value = AddedLoad(trailer);
        entry.OnClick(() => Garage.OnTrailerSelected(index));
        entry.useButton?.onClick.SetListener(() => Garage.OnTrailerChanged(index));
        entry.buyButton?.onClick.SetListener(() => Garage.OnTrailerBought(index));
        // The order matters: OnTrailerChanged(-1) clears the trailer on show along with the one in
        // use, and selecting the index again restores the preview. Reversed, the model would stay
        // while the garage held no trailer for it.
        entry.unuseButton?.onClick.SetListener(() =>
        {
            Garage.OnTrailerChanged(-1);
            Garage.OnTrailerSelected(index);
        });
    }

    /// <summary>The controls of the car panel.</summary>
    public sealed class GUISettings : OfferControls;

    /// <summary>A trailer as an option of a drop-down.</summary>
    public sealed class TrailersOptionData(CarsSettings.TrailerState trailer, string text) : Dropdown.Option(text)
    {
        public CarsSettings.TrailerState TrailerState = trailer;
    }
}
