namespace Tallgrass.Tools;

/// <summary>How a round of a <see cref="Trial"/> went, as a worker process reports it.</summary>
/// <param name="End">The state in which it ended, if that must repeat.</param>
public sealed record Round(int Seed, string? End, string? Failure, Dictionary<string, int> Tally)
{
    public static Round Play(Trial trial, int seed)
    {
        trial.Tally.Clear();
        try
        {
            return new(seed, trial.Play(seed), null, trial.Tally);
        }
        catch (Exception exception)
        {
            return new(seed, null, exception is JourneyFailure ? exception.Message : exception.ToString(), trial.Tally);
        }
    }
}
