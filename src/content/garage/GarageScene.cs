/*
 * Puts together the garage scene: its services, the lodge, the car stand with an orbiting camera,
 * and the pages and dialogs on one screen. Definition gives the engine Declare and the jobs to
 * prepare. Declare passes objects from one step to the next, so its order follows what each step
 * needs: services and camera first, then the pages, then the home page that links to them, and
 * last the guide.
 */
namespace Tallgrass.Content;

/// <summary>The game's front door: the lodge with the player's car in it, and every menu.</summary>
public static class GarageScene
{
    public static SceneDefinition Definition { get; } = new("Garage", Declare)
    {
        Prepare = () => [.. Ahead(), .. GunAssets.PrepareGarage(), .. Sounds.PrepareGarage()],
    };

    /// <summary>The jobs that make the part of its assets that no run decides.</summary>
    public static IEnumerable<Action> Ahead() => [.. Lodge.Prepare(), .. Vehicles.Prepare()];

    private static void Declare()
    {
        var languages = Languages();
        var services = new SceneObject("Services");
        var money = Wallet.Declare();
        var badges = services.Add(new UpdateUI { levelsCount = Ground.Ids.Length });

        Lodge.Declare();
        var orbit = OrbitCamera();
        var garage = services.Add(new GarageController { defaultCameraDistance = 7.7f, cameraDistanceWithTrailer = 8.1f });
        // The stand needs the controller and the controller needs the stand's child, so the
        // controller is made first and gets its carsSpawn on the next line.
        var stand = new SceneObject("Car stand").Add(new CarStand { garage = garage, orbit = orbit }).Object;
        garage.carsSpawn = stand.Child("Cars").Transform;
        Lodge.DarkenFloor(stand);

        // Home starts blank because the other pages take it as an argument, while its own contents
        // need the finished menus; Furnish fills it afterwards.
        var home = Pages.Blank("Home");
        var quests = new QuestsUIController { onQuestsUpdated = { badges.UpdateGUI } };
        var bonus = new TimedBonusController();
        // Declared ahead of the rest because the grounds page takes it too.
        var guns = GunsPage.Declare(home);
        Menus menus = new(
            GroundsPage.Declare(home, services.Add<SceneLoader>(), guns), guns, CarsPage.Declare(home, garage, badges),
            QuestsPage.Declare(home, quests), DailyDialog.Declare(bonus), SettingsDialog.Declare(languages, Soundscapes.Garage()),
            QuitDialog.Declare(garage));
        HomePage.Furnish(home, menus, badges, quests, bonus);
        var balance = MoneyShop.Balance(money);

        // The screen is given each page's Root by name, so a page added to Menus has to be listed
        // here as well.
        Screen("Menus", 0,
            Layer("View").With(new DragArea { onDrag = { orbit.OnDrag }, onPress = { orbit.ManualRotate } }),
            Shade(top: true), Shade(top: false),
            home, menus.Grounds.Root, menus.Guns.Root, menus.Cars.Root, menus.Quests.Root,
            balance,
            menus.Daily.Root, menus.Settings.Root, menus.Quit.Root,
            MoneyShop.Declare(money),
            DamageDialog.Declare(),
            Column(SaveWarning(), HudWidgets.Warning()).Across(Align.Centre).Wide(440).AtEdge(Anchor.Top));
        GarageGuide.Declare(home, menus, balance);
    }

    private static MouseOrbitImproved OrbitCamera()
    {
        var camera = new SceneObject("Camera") { Transform = { Angles = new(9, 208, 0) } };
        camera.Add(new Camera { fieldOfView = 44, near = 0.3f, far = 2000, layers = Layers.World });
        // Starts at the distance that the controller uses with a trailer, 8.1. The camera's pitch
        // of 9 lies within the limits of 3 and 17.
        return camera.Add(new MouseOrbitImproved
        {
            target = new SceneObject("Orbit centre") { Transform = { Position = new(0, 1.05f, 0) } }.Transform,
            distance = 8.1f, speed = 3, rotateSpeedX = 14, rotateSpeedY = 8, yMinLimit = 3, yMaxLimit = 17,
        });
    }
}
