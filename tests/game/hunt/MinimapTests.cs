namespace Tallgrass.Tests;

public sealed class MinimapTests
{
    /// <summary>The first frame is drawn while the loading picture is still shown, to make ready what the hunt draws.</summary>
    [Fact]
    public void The_hunts_first_frame_shows_the_minimap_as_the_next_does()
    {
        using var run = ShippedHunt.On(Ground.Valley, frames: 1);
        var map = Scene.Require<GPSNavigator>();
        var first = Look();

        run.Frames(1);

        Assert.Contains(map.container!.Children, icon => icon is RectTransform { hidden: false, Rect.Width: > 0 });
        Assert.Equal(Look(), first);

        // To the nearest unit of the picture, as the animals walk on between the frames.
        string Look() => $"{map.minimapRect!.LocalScale}\n" + string.Join("\n", map.container!.Children.Select(child =>
            child is RectTransform icon && icon.Get<Image>() is { } image
                ? $"{icon.hidden} {MathF.Round(icon.LocalPosition.X)},{MathF.Round(icon.LocalPosition.Y)} {icon.Rect.Size} {image.Enabled} {image.color}"
                : ""));
    }
}
