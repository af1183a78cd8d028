/*
 * Fills one sheet with six pictures in two rows. Three views look round a camp whose fire has been
 * used, then a fresh stage shows the trap, and the hunter before and after being found. The sheet
 * outlives the change of stage, because it belongs to the window and not to the run.
 */
namespace Tallgrass.Tools;

/// <summary>The camp, the trap and the lost hunter.</summary>
public sealed class CampSubject : ISubject
{
    public string Name => "camp";

    public void Draw(Gallery gallery)
    {
        var stage = gallery.NewStage();
        using var sheet = gallery.Sheet(Name, 3, 640, 400);
        Declaration.Build(() => new Camp(default, Quaternion.Identity));
        Scene.Require<CampFire>().Interact();
        gallery.Seconds(3);
        foreach (var (label, from, at) in new (string, Vector3, Vector3)[]
        {
            ("arrival", new(0, 1.7f, -12), new(2, 2, 5)), ("fire and tent", new(0, 1.7f, 2), new(-7, 1, 6)),
            ("stand", new(5, 1.7f, 2), new(13, 1.7f, 7)),
        })
        {
            // The sun's heading keeps 40 degrees off the line of sight, so each view is lit from
            // the same side.
            stage.Sun.Transform.Angles = new(40, (at - from).Heading + 40, 0);
            stage.Look(from, at, 45);
            sheet.Capture(label);
        }

        stage = gallery.NewStage();
        stage.Show(JawTrap.Template);
        gallery.Frames(2);
        stage.Frame(20, 35);
        sheet.Capture("trap");
        Declaration.Build(() => LostHunter.Declare(default, Quaternion.Identity));
        var hunter = stage.Show(Scene.Require<DeadHunter>().Object).Require<DeadHunter>();
        stage.Frame(25, 20);
        sheet.Capture("lost hunter");
        hunter.Interact();
        sheet.Capture("found");
    }
}
