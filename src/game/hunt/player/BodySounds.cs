namespace Tallgrass.Hunt;

/// <summary>What the hunter hears of himself: a breath held and let go, his pulse when badly hurt, water over his head.</summary>
public sealed class BodySounds : Component
{
    /// <summary>The share of full health below which the pulse is heard.</summary>
    private const float BadlyHurt = 0.4f;

    public Sound? breathIn;
    public Sound? breathOut;
    public Sound? plunge;
    public AudioSource? pulse;
    public AudioSource? underwater;

    private PlayerController? player;
    private FPSController? aim;
    private DrowningController? drowning;
    private bool wasHolding;
    private bool wasUnder;

    protected override void OnStart()
    {
        (player, drowning) = (Scene.Find<PlayerController>(), Scene.Find<DrowningController>());
        aim = player?.Get<FPSController>();
    }

    protected override void OnFrame()
    {
        bool holding = aim?.IsHoldingBreath == true, under = drowning?.IsUnderWater == true;
        if (holding != wasHolding)
            Audio.Play(holding ? breathIn : breathOut);
        if (under != wasUnder)
            Audio.Play(under ? plunge : breathIn);
        (wasHolding, wasUnder) = (holding, under);

        float danger = player is { health: > 0 } ? Maths.Progress(BadlyHurt, 0.1f, player.health / (float)player.maxHealth) : 0;
        pulse?.volume = MathF.Max(danger, holding ? 0.4f : 0);
        pulse?.pitch = 1 + danger * 0.5f;
        underwater?.volume = under ? 1 : 0;
    }
}
