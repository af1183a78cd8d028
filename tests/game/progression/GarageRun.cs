namespace Tallgrass.Tests;

/// <summary>The shipped garage, past its daily bonus and with an empty purse.</summary>
public sealed class GarageRun : IDisposable
{
    public GarageRun()
    {
        Game.Launch(Profiles.Settled);
        Money.GetAll();
    }

    public Playtester Game { get; } = new(new());
    public PlayerMoney Money => Scene.Require<PlayerMoney>();

    /// <summary>Waits out the card that is open, and closes it.</summary>
    public void SeeCardOut()
    {
        var card = AdCard.Current ?? throw new InvalidOperationException("No card is open.");
        Game.Frames((int)(card.SecondsLeft / Game.FrameTime) + 2);
        card.Close();
        Game.Frames(2);
    }

    public void Dispose() => Game.Dispose();
}
