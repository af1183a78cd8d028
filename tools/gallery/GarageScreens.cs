/*
 * Clicks through the garage by a fixed script and hands each state to the screen sheets. The steps
 * build on one another: each row starts where the row before left off, so moving or removing one
 * changes what later clicks find. In the first language the walk is followed by a separate sheet
 * that circles the lodge.
 */
namespace Tallgrass.Tools;

/// <summary>Every page and dialog of the garage, and the lodge from all sides.</summary>
internal static class GarageScreens
{
    /// <summary>The controls that lead from each picture to the next.</summary>
    private static readonly (string Name, string[] Clicks)[] Walk =
    [
        ("daily", []), ("home", ["daily_claim", "garage_daily dialog/Close", "tour_skip"]),
        ("grounds", ["Hunt"]), ("guns", ["Back", "garage_guns"]), ("paint", ["Paint 2"]), ("gun-for-sale", ["Gun marksman"]),
        ("money", ["Buy gun"]), ("cars", ["money_title dialog/Close", "Back", "garage_cars"]),
        ("trailers", ["garage_trailers", "Trailer flatbed"]),
        ("car-for-sale", ["Back", "Next car", "Next car", "Next car", "Next car"]),
        ("quests", ["Back", "garage_quests"]), ("quest-under-way", ["Quest quest_stew/quests_start"]),
        ("options", ["Back", "garage_more"]), ("quit", ["garage_more dialog/Close", "Quit"]),
    ];

    public static void Draw(Gallery gallery, ScreenSheets sheets)
    {
        gallery.Run(settings => settings);
        gallery.Seconds(2);
        foreach (var (name, clicks) in Walk)
        {
            // The clicks are made even if the picture is not wanted, because later steps start
            // from the page they open.
            foreach (string control in clicks)
            {
                (Hands.Find(control) as Button ?? throw new JourneyFailure($"no button called {control}")).onClick.Raise();
                gallery.Seconds(1.3f);
            }
            sheets.Take($"garage-{name}");
        }
        if (sheets.First && gallery.Wants("garage-lodge"))
            CircleTheLodge(gallery);
    }

    private static void CircleTheLodge(Gallery gallery)
    {
        using var sheet = gallery.Sheet("garage-lodge", 2, 960, 540);
        // Turns off the canvas above the bonus controller, so that its interface does not cover
        // the lodge.
        Scene.Require<TimedBonusController>().GetAbove<Canvas>()?.Object.Deactivate();
        // Yaw runs from 0 to 300, which makes six pictures in three rows of two.
        for (int yaw = 0; yaw < 360; yaw += 60)
        {
            Scene.Require<MouseOrbitImproved>().SetAngle(new(yaw, 9));
            gallery.Seconds(1);
            sheet.Capture($"{yaw}°");
        }
    }
}
