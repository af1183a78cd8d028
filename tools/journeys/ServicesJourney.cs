/*
 * Checks what surrounds the hunt: music setting, achievements, cards, sharing and records. The
 * stages build on each other: the quiet time must be over before the catch, since LeaveTheCard
 * expects a card to stand open as soon as the deer is dealt with. The second launch keeps the
 * profile, so achievement and hunt must come from what was saved.
 */
namespace Tallgrass.Tools;

/// <summary>
/// Silences the music, meets a card in the hunt, shares a picture, and finds the hunt on record after a restart.
/// </summary>
public sealed class ServicesJourney : HuntJourney
{
    private static bool MusicPlays => Scene.Require<MusicPlayer>().Require<AudioSource>().IsPlaying;

    protected override void Play()
    {
        Game.Launch(Profiles.Settled);
        Hands.Click("garage_more");
        Game.Seconds(0.5f);
        Game.Expect(MusicPlays, "music in the garage");
        Hands.Click("pause_music");
        Hands.Press(Key.Escape);
        SetOut();
        Game.Expect(!MusicPlays, "the music to stay off");

        WaitOutTheQuietStart();
        CatchSomething();
        LeaveTheCard();
        Share();

        Game.Launch();
        Hands.Click("garage_more");
        Hands.Click("achievements_title");
        Game.WaitUntil(() => Hands.Reads("1 / 117"), "one achievement");
        Game.Step("achievements");
        Hands.Press(Key.Escape);
        Hands.Click("best_hunts_title");
        Game.WaitUntil(() => Hands.Reads("2026-0"), "the hunt on the board");
        Game.Step("best hunts");
    }

    private void WaitOutTheQuietStart()
    {
        float usual = Game.FrameTime;
        // The quiet time is sat out in the pause menu with frames of 0.1 seconds, so 60 seconds
        // take about 600 frames. The usual frames are restored before the hunt resumes.
        Hands.Press(Key.Escape);
        (Game.FrameTime, Game.PlayFrame) = (0.1f, run => run.Frame(0.1f));
        Game.Seconds(Resources.Require<AdCardSettings>("AdCards").QuietSeconds);
        (Game.FrameTime, Game.PlayFrame) = (usual, null);
        Hands.Click("pause_resume");
    }

    private void CatchSomething()
    {
        var deer = Kill(Animal.AnimalType.Deer);
        Game.Expect(Hands.Reads("First trophy"), "an achievement to be announced");
        Game.Step("first trophy");
        Hunter.ActOn(deer);
    }

    private void LeaveTheCard()
    {
        // The game's clock must already stand still here: after a second of frames it is compared
        // for exact equality.
        float before = Time.Now;
        Game.Seconds(1);
        Game.Expect(AdCard.Current != null && Time.Now == before && !Input.PointerCaptured, "a card before a still hunt");
        Game.Step("card");
        Hands.Press(Key.Escape);
        Game.WaitUntil(() => Time.Now > before && Input.PointerCaptured && !Modal.AnyOpen, "the hunt to go on");
    }

    private void Share()
    {
        Hands.Press(Key.Escape);
        Hands.Click("share_button");
        Game.WaitUntil(() => Hands.Reads("Come hunting"), "the share sheet");
        Game.Frames(1);
        Game.Step("share");
        Hands.Press(Key.Escape);
        // The sheet lies over the pause menu, so the one Escape may close only the sheet and must
        // leave time at 0.
        Game.Expect(Time.Scale == 0, "the pause to outlast the sheet");
    }
}
