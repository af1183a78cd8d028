namespace Tallgrass.Content;

/// <summary>What a hunt's screens show and work.</summary>
public sealed record HuntParts(
    Ground Ground, PlayerRig Player, GameController Game, PlayerMoney Money, CarTrunkController Trunk, UnloadBay Bay,
    MusicPlayer Music);
