/*
 * Each menu has a key under which the count last seen is stored. HasNews compares that with the
 * present count, and View stores the present count and redraws all the badges, which are also
 * redrawn on enabling.
 */
namespace Tallgrass.Progression;

/// <summary>Shows a badge on each menu that lists a different number of things than when the player last opened it.</summary>
public sealed class UpdateUI : Component
{
    public const string GUNS_COUNT = "guns_count";
    public const string CARS_COUNT = "cars_count";
    public const string QUESTS_COUNT = "quests_count";
    public const string LEVELS_COUNT = "levels_count";
    public const string TRAILERS_COUNT = "trailers_count";

    public int levelsCount;
    public Image? gunsUpdateImage, carsUpdateImage, questUpdateImage, levelsUpdateImage, trailersUpdateImage;

    public void UpdateGUI()
    {
        // A fulfilled active quest keeps this badge lit even after ViewQuestsUpdate has stored the
        // count.
        questUpdateImage?.Object.SetActive(HasNews(QUESTS_COUNT) || Quests.Active is { Fulfilled: true });
        carsUpdateImage?.Object.SetActive(HasNews(CARS_COUNT));
        gunsUpdateImage?.Object.SetActive(HasNews(GUNS_COUNT));
        levelsUpdateImage?.Object.SetActive(HasNews(LEVELS_COUNT));
        trailersUpdateImage?.Object.SetActive(HasNews(TRAILERS_COUNT));
    }

    public void ViewGunsUpdate() => View(GUNS_COUNT);

    public void ViewCarsUpdate() => View(CARS_COUNT);

    public void ViewQuestsUpdate() => View(QUESTS_COUNT);

    public void ViewLevelsUpdate() => View(LEVELS_COUNT);

    public void ViewTrailersUpdate() => View(TRAILERS_COUNT);

    protected override void OnEnable() => UpdateGUI();

    /// <summary>
    /// Any difference counts, so going from 5 stored to 4 listed lights the badge just as 6 would.
    /// </summary>
    private bool HasNews(string key) => Preferences.GetInt(key) != Count(key);

    private void View(string key)
    {
        Preferences.SetInt(key, Count(key));
        UpdateGUI();
    }

    /// <summary>
    /// LEVELS_COUNT takes the default arm, as would a new key without an arm of its own.
    /// </summary>
    private int Count(string key) => key switch
    {
        GUNS_COUNT => HuntingGunsSettings.Required.guns.Count,
        CARS_COUNT => CarsSettings.Required.cars.Length,
        TRAILERS_COUNT => CarsSettings.Required.trailers.Count,
        QUESTS_COUNT => Quests.Required.quests.Count,
        _ => levelsCount,
    };
}
