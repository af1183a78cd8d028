namespace Tallgrass.Tests;

public sealed class MinimapTests
{
    /// <summary>The first frame is drawn while the loading picture is still shown, to make ready what the hunt draws.</summary>
    [Fact]
    public void The_hunts_first_frame_shows_the_minimap_as_the_next_does()
    {
        using var run = ShippedHunt.On(Ground.Valley, frames: 1);
        var map = Scene.Require<GPSNavigator>();
        var icons = Scene.FindAll<AnimalMapProjector>().ConvertAll(animal => animal.image!);
        var first = Look();

        run.Frames(1);

        Assert.Contains(icons, icon => !icon.RectTransform.hidden && icon.RectTransform.Rect.Width > 0);
        Assert.Equal(Look(), first);

        // Which icons are hidden changes as the animals move; what a shown one looks like does not.
        string Look() => $"{map.minimapRect!.LocalScale} " + string.Join(", ", icons.Select(icon =>
            $"{icon.RectTransform.Rect.Size} {icon.color}"));
    }
}
