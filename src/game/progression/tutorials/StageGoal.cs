namespace Tallgrass.Progression;

/// <summary>
/// Completes the stage on its object once a state of things holds, however it came about. The stages wait for events, and
/// would wait for ever on a player who was ahead of them, or who ran the animal over.
/// </summary>
public sealed class StageGoal : Component
{
    public State state;
    public Animal? animal;

    public enum State { AnimalDead, AnimalTaken, TrapsUsed, PlayerInCar, TrunkEmpty }

    private TutorialStage Stage => field ??= Require<TutorialStage>();

    private bool IsReached => state switch
    {
        State.AnimalDead => animal is { IsDead: true },
        State.AnimalTaken => animal is { IsDead: true, IsLive: false },
        State.TrapsUsed => PlayerInfo.TrapsCount <= 0,
        State.PlayerInCar => Scene.Find<GameController>() is { IsPlayerInCar: true },
        _ => Scene.Find<CarTrunkController>() is { TotalWeight: 0 },
    };

    protected override void OnPhysicsStep()
    {
        if (Stage.IsActive && IsReached)
            Stage.Complete();
    }
}
