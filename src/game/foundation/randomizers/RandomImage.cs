/*
 * Picks a random sprite at the start and on each RefreshImage, remembering its index.
 */
namespace Tallgrass.Foundation;

/// <summary>Shows one of its sprites, never the same twice running.</summary>
public sealed class RandomImage : Component
{
    public List<Sprite> images = [];

    private int currentIndex;

    public void RefreshImage()
    {
        if (images.Count > 0)
            Require<Image>().sprite = images[currentIndex = GetRandomIndex()];
    }

    public int GetRandomIndex()
    {
        // With fewer than two images the loop below could not find a different index and might
        // never end.
        if (images.Count < 2)
            return 0;
        int index = currentIndex;
        while (index == currentIndex)
            index = Flair.Range(0, images.Count);
        return index;
    }

    protected override void OnStart() => RefreshImage();
}
