namespace Tallgrass.Tools;

/// <summary>
/// Kills a <see cref="Shopper"/> while it saves. The profile must load, with just the goods that were paid for.
/// </summary>
public sealed class KilledSaves : Trial
{
    public override string? Play(int seed)
    {
        using var folder = new ScratchFolder();
        using (var shopper = SoakCommand.Start("shopper", folder.Path))
        {
            if (shopper.StandardOutput.ReadLine() == null)
                throw new JourneyFailure("the shopper ended by itself");
            Thread.Sleep(new Random(seed).Next(120));
            shopper.Kill();
            shopper.WaitForExit();
        }
        Count("kills that cut a save short", File.Exists(folder.Profile + ".new") ? 1 : 0);

        var (spent, goods) = folder.Visit(Shopper.Audit);
        if (Directory.GetFiles(folder.Path, "*.damaged-*") is [var damaged, ..])
            throw new JourneyFailure($"{Path.GetFileName(damaged)} had to be set aside");
        if (spent != goods || spent == 0)
            throw new JourneyFailure($"{spent} was paid for goods worth {goods}");
        return null;
    }
}
