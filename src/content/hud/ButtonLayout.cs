/*
 * Holds the sets of positions for the on-foot controls and turns one into interface elements in
 * two ways. Mark makes invisible rectangles at full size for the game's settings to refer to, and
 * Preview draws the same spots as a small picture for the settings panel. As both read the same
 * Spots, a change to a layout shows in both.
 */
namespace Tallgrass.Content;

/// <summary>Where the five movable controls go on foot.</summary>
internal sealed record ButtonLayout(string Id, Spot Fire, Spot Zoom, Spot Gun, Spot Enter, Spot Catch)
{
    private static readonly Vector2 GunSize = new(252, 82);

    /// <summary>
    /// A Spot gives an anchor, two offsets from it and a size. The Id also serves as the key of the
    /// label in the settings.
    /// </summary>
    public static readonly ButtonLayout[] All =
    [
        new("layout_standard",
            new(Anchor.BottomRight, 110, 140, new(120)), new(Anchor.BottomRight, 36, 270, new(76)),
            new(Anchor.BottomRight, 20, 20, GunSize),
            new(Anchor.Bottom, 0, 96, HudWidgets.PromptSize), new(Anchor.Bottom, 0, 150, HudWidgets.PromptSize)),
        new("layout_left_trigger",
            new(Anchor.BottomLeft, 84, 310, new(112)), new(Anchor.BottomRight, 110, 150, new(100)),
            new(Anchor.BottomRight, 20, 20, GunSize),
            new(Anchor.BottomRight, 20, 290, HudWidgets.PromptSize), new(Anchor.BottomRight, 20, 344, HudWidgets.PromptSize)),
        new("layout_large",
            new(Anchor.BottomRight, 40, 30, new(170)), new(Anchor.BottomRight, 74, 220, new(102)),
            new(Anchor.Bottom, 0, 20, GunSize),
            new(Anchor.BottomRight, 20, 340, HudWidgets.PromptSize), new(Anchor.BottomRight, 20, 394, HudWidgets.PromptSize)),
    ];

    /// <summary>Makes the empty rectangles that stand for it, under the HUD.</summary>
    public FPSGUISettings.GUIHolder Mark(RectTransform hud)
    {
        // The order here must match the indices passed to GUIHolder below, or the controls would
        // swap places.
        RectTransform[] marks = [.. new[] { Fire, Zoom, Gun, Enter, Catch }.Select(spot => spot.Place(Element("Mark")))];
        // The layer is inactive, as the marks only lend their positions.
        hud.Holding(Layer(Id, marks).Inactive());
        return new(marks[0], marks[1], marks[2], marks[3], marks[4]);
    }

    /// <summary>The screen in small.</summary>
    public RectTransform Preview()
    {
        // One factor goes to the spots and to the frame alike, so proportions hold: a Fire button
        // of 120 becomes 15.6.
        const float Scale = 0.13f;
        return Element("Preview",
                ShooterHud.StickSpot.Place(Blot(Ink.Muted, Space.Round), Scale),
                Gun.Place(Blot(Ink.Muted, 2), Scale), Enter.Place(Blot(Ink.Plain, 2), Scale),
                Catch.Place(Blot(Ink.Plain, 2), Scale),
                Zoom.Place(Blot(Ink.Plain, Space.Round), Scale), Fire.Place(Blot(Ink.Accent, Space.Round), Scale))
            .Sized(Canvas.DesignSize.X * Scale, Canvas.DesignSize.Y * Scale).On(Fill.Well, 6);
    }

    private static RectTransform Blot(Ink ink, float corner) => Element("Blot").On(Fill.Card, corner).In(ink);
}
