/*
 * Checks how panels fade, how popups time themselves and which panel the back key closes. Each
 * test builds a small layout with the run's Show, opens the panel or popup, and steps time or
 * presses keys. Fades are sampled midway, so expected values come from durations and elapsed
 * seconds.
 */
namespace Tallgrass.Tests;

/// <summary>Panels, popups and the back key.</summary>
public sealed class PanelTests : IDisposable
{
    private readonly TestRun run = TestRun.WithContent();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_panel_fades_on_game_time_and_ignores_a_show_while_it_hides()
    {
        var panel = new GUIGroup { fadeDuration = 1, useScale = true };
        run.Show(() => Dialog("Panel", panel));

        panel.Show();
        run.Seconds(0.5f);
        Time.Scale = 0;
        run.Seconds(2);
        // Half of a one-second fade gives alpha 0.5, and the two seconds at time scale 0 add
        // nothing.
        Assert.Equal(0.5f, panel.Group.alpha, 0.01f);
        Assert.Equal(0.75f, panel.Transform.LocalScale.X, 0.01f);

        Time.Scale = 1;
        panel.Hide();
        run.Seconds(0.25f);
        panel.Show();
        // Hiding starts from full alpha, so after 0.25 seconds it stands at 0.75. The Show in
        // between is ignored, and 0.9 seconds more completes the fade.
        Assert.Equal(0.75f, panel.Group.alpha, 0.01f);
        run.Seconds(0.9f);
        Assert.False(panel.IsShown);
    }

    [Fact]
    public void An_endless_popup_flies_home_waits_and_starts_over()
    {
        int restarts = 0;
        var popup = new InfiniteTimedPopup { autoShow = true, fadeDuration = 0.5f, durationSeconds = 1 };
        popup.onPopupRestart.Bind(() => restarts++);
        run.Show(() => Layer("Layer",
            Element("From").At(Anchor.Left).Out(out popup.showFrom),
            Element("Popup").At(Anchor.Centre).With(new CanvasGroup(), popup)));

        // 14 frames is close to the middle of the half-second flight from 0 to 640. A second later
        // the popup rests at home, and 1.2 more take it through hiding into its next round.
        run.Frames(14);
        Assert.Equal(320, popup.Transform.Position.X, 1f);
        run.Seconds(1);
        Assert.Equal((640, 1, 0), (popup.Transform.Position.X, popup.Group.alpha, restarts));
        run.Seconds(1.2f);
        Assert.Equal((true, 1), (popup.IsShown, restarts));
    }

    [Theory]
    [InlineData(250, "+ 250")]
    [InlineData(0, "- 0")]
    [InlineData(-40, "- 40")]
    public void A_second_reward_replaces_the_text_and_leaves_the_countdown_running(int money, string text)
    {
        var reward = new RewardPopup { ui = new() { durationSeconds = 1 } };
        run.Show(() => Layer("Reward", Figure().With(new CanvasGroup(), reward.ui).Out(out reward.text)).With(reward));

        RewardPopup.Instance?.Show(1);
        // The second text arrives at 0.9 of the 1-second countdown. Closed at 1.4 shows that it
        // did not start the countdown again. Zero takes the minus sign, since plus is for gains
        // above zero.
        run.Seconds(0.9f);
        RewardPopup.Instance?.Show(money);
        Assert.Equal((true, text), (reward.ui.IsShown, reward.text?.Value));
        run.Seconds(0.5f);
        Assert.False(reward.ui.IsShown);
    }

    [Fact]
    public void Each_press_of_the_back_key_closes_only_the_newest_panel()
    {
        GUIGroup[] panels = [new() { fade = false }, new() { fade = false }];
        run.Show(() => Layer("Layer", panels.Select(panel => Dialog("Panel", panel, CloseButton(panel.Hide)))));
        // Opened in reverse of the layout order, so the newest is told by when it was shown and
        // not by its place.
        panels[1].Show();
        panels[0].Show();

        run.Press(Key.Escape);
        Assert.Equal((false, true), (panels[0].IsShown, panels[1].IsShown));

        BackButton.IsActive = false;
        run.Press(Key.Escape);
        Assert.True(panels[1].IsShown);

        BackButton.IsActive = true;
        run.Press(Key.Escape);
        Assert.False(panels[1].IsShown);
    }
}
