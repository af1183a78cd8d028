/*
 * Tours the hunting grounds within a single launch. Each round has to end in the garage, because
 * SetOut begins at its front page. The hunter leaves the car before the map and the night, which
 * are tried on foot.
 */
namespace Tallgrass.Tools;

/// <summary>On each ground: a drive, the map, the night, and home again.</summary>
public sealed class GroundsJourney : HuntJourney
{
    protected override void Play()
    {
        Game.Launch(Profiles.Veteran);
        foreach (string ground in Ground.HuntingIds)
        {
            SetOut(ground);
            Game.Step($"{ground} camp");
            Driver.GetIn();
            // The first point of the first track that lies more than 100 m from the camp.
            Driver.DriveTo(Ground.PointAt(Ground.Plan.Tracks[0].First(place => place.DistanceTo(Ground.Plan.Camp.At) > 100)));
            Game.Step($"{ground} drive");
            Driver.GetOut();

            ReadTheMap();
            WaitForNight();
            GoHome();
        }
    }

    private void ReadTheMap()
    {
        Hands.Press(Key.M);
        Game.Seconds(0.5f);
        var map = Scene.Require<GPSNavigator>();
        Game.Step($"{Ground.Id} map");

        float zoom = map.ZoomFactor;
        Input.Send(InputEvent.MouseMove(map.maskRect!.ScreenRect.Centre, default));
        // At full zoom the wheel turns the other way, as zooming in further would change nothing
        // and the wait would fail.
        Input.Send(InputEvent.Wheel(zoom < map.maxZoomFactor ? 1 : -1));
        Game.WaitUntil(() => map.ZoomFactor != zoom, "the wheel to zoom the map");
        Hands.Press(Key.Escape);
        Game.WaitUntil(() => !Modal.AnyOpen, "the map to close");
    }

    private void WaitForNight()
    {
        var day = Scene.Require<DayTimeCycle>();
        Hands.Set(Key.E, true);
        // Frames of 0.1 s cover the long wait in a sixth of the frames; the usual 1/60 s must be
        // back before the flashlight and the next ground.
        Game.FrameTime = 0.1f;
        Game.WaitUntil(() => day.SunHeight < -0.4f, "the night", 400);
        Game.FrameTime = 1f / 60;
        Hands.Set(Key.E, false);

        Hands.Use(Key.L);
        Game.WaitUntil(() => Hunter.Player.GetBelow<Light>()?.intensity > 7, "the flashlight to shine");
        Game.Step($"{Ground.Id} night");
    }
}
