/*
 * Builds the hunt on the ground held in Ground.Chosen. Prepare lists the loading jobs and Declare
 * creates the objects; both read Ground.Chosen for themselves, so the choice must stay the same
 * between them. Declare works from the ground to the rules, camp, player and screens, because
 * later steps take the objects that earlier ones return.
 */
namespace Tallgrass.Content;

/// <summary>The hunt on the ground that the garage chose.</summary>
public static class HuntScene
{
    public static SceneDefinition Definition { get; } = new("Hunt", Declare) { Prepare = Prepare };

    private static IEnumerable<Action> Prepare()
    {
        var ground = Ground.Chosen;
        var vehicles = Vehicles.Prepare(PlayerInfo.CurrentCar, PlayerInfo.CurrentTrailer, Vehicles.FirstCar);
        // The camp and lost hunter jobs are listed for every ground, even one whose plan has no
        // lost hunter.
        return
        [
            .. ground.Prepare(), .. Populations.Prepare(ground), .. GunAssets.PrepareHunt(), .. Sounds.PrepareHunt(),
            Camp.Prepare, LostHunter.Prepare, .. vehicles,
        ];
    }

    private static void Declare()
    {
        var ground = Ground.Chosen;
        LayerMeetings.Apply();
        ground.Declare();

        var rules = new SceneObject("Rules");
        rules.Add<GlobalEvents>();
        var money = Wallet.Declare();
        var trunk = rules.Add<CarTrunkController>();
        var controller = rules.Add(new GameController { enableFlashLights = true });
        rules.Add<AnalyticsManager>();
        rules.Add<PlayGamesAchievements>();
        rules.Add(new AdsShower { type = AdsShower.AdShowType.MANUALLY });
        var music = Soundscapes.Hunt(ground.Id);

        var (site, facing) = ground.PoseOf(ground.Plan.Camp);
        var camp = new Camp(site, facing);
        if (InGameTutorial.IsLaunched)
            LessonField.StartFrom(ground, camp);
        camp.Parking.Object.Add(new CarSpawnPoint { defaultCarId = Vehicles.FirstCar });
        // The bay's height is dropped, so home is a point on the map plane.
        rules.Add(new TrackNetwork { lines = ground.Relief.Tracks, home = camp.Bay.Transform.Position.XZ });
        var player = PlayerRig.Declare(camp.Arrival.Position, camp.Arrival.Forward.Heading, JawTrap.Template);
        player.Feet.steps = PlayerSounds.StepsOn(ground.Id);
        var screens = HuntScreens.Declare(new(ground, player, controller, money, trunk, camp.Bay, music));

        var wild = new SceneObject("Wild");
        Populations.Declare(ground, wild);
        // A plan without a lost hunter holds null here and adds nothing.
        if (ground.Plan.LostHunter is { } lost)
            LostHunter.Declare(ground.PoseOf(lost).Position, ground.PoseOf(lost).Rotation, wild);
        // Comes last because the lesson needs the screens and the filled Wild object.
        if (InGameTutorial.IsLaunched)
            HuntLesson.Declare(ground, screens, camp.Bay, wild);
    }
}
