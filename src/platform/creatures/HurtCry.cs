namespace Tallgrass.Platform;

/// <summary>The cry of a range creature that is hit while it lives: higher than at its ease, as in the hunt.</summary>
public static class HurtCry
{
    public static void From(Component creature, Sound[] cries)
    {
        if (cries.Length > 0)
            Audio.PlayAt(Flair.Pick(cries), creature.Transform.Position, 0.8f, 1.3f * Flair.Range(0.95f, 1.05f), near: 10);
    }
}
