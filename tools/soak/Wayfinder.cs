namespace Tallgrass.Tools;

/// <summary>Finds its way from whatever is on the screen as a puzzled player would, with one kind of device alone.</summary>
public sealed class Wayfinder(Playtester game, Random random)
{
    private const float Patience = 90;

    private static bool IsHome => Scene.Index == Scenes.Garage && Scene.Loading == null && !Modal.AnyOpen
        && Hands.Find("Hunt") is { } hunt && Hands.IsInReach(hunt);

    private static bool IsHunting =>
        Scene.Index == Scenes.Hunt && Scene.Loading == null && Time.SinceSceneLoad > 0.5f && !Modal.AnyOpen;

    /// <summary>To the garage's front page, where nothing of the way there may linger.</summary>
    public void GoHome()
    {
        Seek("the garage's front page", () => IsHome, "pause_garage", "Pause");
        game.Frames(3);
        game.Expect(!IsHome || Time.Scale == 1 && Audio.ListenerVolume == 1 && !Input.PointerCaptured,
            "time, sound and the pointer to be free in the garage");
    }

    /// <summary>To the camp, with no panel open.</summary>
    public void GoHunting() => Seek("the hunt", () => IsHunting, "Set out", "Hunt");

    private void Seek(string place, Func<bool> arrived, params string[] signposts)
    {
        Monkey.LetGo();
        game.FrameTime = Monkey.LongFrame;
        game.Hands.ByTouch = random.Next(2) == 0;
        game.Frames(4);
        game.Hands.Click(new Vector2(-1));
        if (!game.TryUntil(arrived, Patience, () => Step(signposts)))
        {
            string means = game.Hands.ByTouch ? "touch" : "keys and mouse";
            string controls = string.Join(", ", InReach().Select(control => control.Name));
            throw game.Failure(
                $"no way by {means} to {place} from scene {Scene.Index}, panel {Modal.Top?.Name}, with {controls}");
        }
        game.Hands.ByTouch = false;
    }

    private static List<Control> InReach() =>
        Scene.FindAll<Control>().FindAll(control => control is { IsLive: true, interactable: true } && Hands.IsInReach(control));

    /// <summary>Follows a signpost if there is one, or else goes back, or else tries any button.</summary>
    private void Step(string[] signposts)
    {
        if (Scene.Loading != null)
            return;
        var buttons = InReach().FindAll(control => control is Button && control.Name != "quit_leave");
        var chosen = buttons.Find(button => signposts.Contains(button.Name))
            ?? buttons.Find(button => button.Get<BackButton>() != null)
            ?? buttons.ElementAtOrDefault(random.Next(buttons.Count));
        if (!game.Hands.ByTouch && Input.PointerCaptured)
        {
            if (signposts.Contains("Pause") || Modal.AnyOpen)
                game.Hands.Press(Key.Escape);
        }
        else if (chosen != null && (Modal.AnyOpen || Scene.Index != Scenes.Hunt || signposts.Contains(chosen.Name)))
            game.Hands.Click(chosen.RectTransform.ScreenRect.Centre);
        game.Seconds(0.25f);
    }
}
