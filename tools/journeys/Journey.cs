namespace Tallgrass.Tools;

/// <summary>
/// A walk through the shipped scenes, done as a player would do it. Its name is its class's, as in <c>first-kill</c>.
/// </summary>
public abstract class Journey
{
    private Playtester? game;

    public static IReadOnlyList<string> Names { get; } = [.. All().Select(journey => journey.Name).Order()];

    public string Name => string.Concat(GetType().Name[..^nameof(Journey).Length]
        .Select((letter, i) => char.IsUpper(letter) && i > 0 ? $"-{letter}" : $"{letter}")).ToLowerInvariant();

    protected Playtester Game => game ?? throw new InvalidOperationException("The journey has not begun.");
    protected Hands Hands => Game.Hands;
    protected Hunter Hunter => field ??= new(Game);
    protected Driver Driver => field ??= new(Game, Hunter);

    protected static int Money => Scene.Require<PlayerMoney>().Money;

    /// <exception cref="JourneyFailure">A step did not go as it should.</exception>
    public static void Play(string name, PlaytestOptions options)
    {
        var journey = All().First(candidate => candidate.Name == name);
        using var game = journey.game = new(options);
        journey.Play();
    }

    protected abstract void Play();

    private static IEnumerable<Journey> All() => typeof(Journey).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Journey)) && !type.IsAbstract).Select(Activator.CreateInstance).OfType<Journey>();
}
