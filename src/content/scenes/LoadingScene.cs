/*
 * Shows a painted vista, a random tip and a progress bar while SceneLoader works. Screen is
 * separate from the definition, so it can be laid out without creating a loader.
 */
namespace Tallgrass.Content;

/// <summary>What the player looks at while another scene is made.</summary>
public static class LoadingScene
{
    private const int Tips = 8;

    /// <summary>
    /// The preparing job reads the painting's pixels and discards them; the read itself is the
    /// work.
    /// </summary>
    public static SceneDefinition Definition { get; } = new("Loading", () =>
    {
        new SceneObject("Loader").Add<SceneLoader>();
        Screen();
    })
    { Prepare = () => [() => _ = VistaPainting.Land.Pixels] };

    public static void Screen()
    {
        Languages();
        // Tip keys count from 1, so a draw of 0 shows loading_tip_1.
        Boxes.Screen("Loading", 0,
            Vista.Declare(),
            Shade(top: false),
            Title().Saying(Device.ProductName).FontSize(64).Set<Text>(name => (name.capitals, name.tracking) = (true, 0.28f))
                .At(Anchor.Top, 0, 72),
            Column(
                    Row(Caption("loading_tip").In(Ink.Accent), Label($"loading_tip_{Flair.Range(0, Tips) + 1}"))
                        .Gap(Space.Medium).Along(Align.Centre),
                    Bar("Progress", height: 4).With(new LoadingProgress()))
                .Gap(Space.Large).Wide(860).At(Anchor.Bottom, 0, Space.Huge));
    }
}
