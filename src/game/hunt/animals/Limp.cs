namespace Tallgrass.Hunt;

/// <summary>Makes a wounded animal carry one leg, whatever its clip does with the others.</summary>
public sealed class Limp : Component
{
    /// <summary>The joints of the leg from the top down, and the degrees by which each is bent while it is carried.</summary>
    public Transform[] joints = [];

    public float[] bends = [];

    /// <summary>It limps once it has less than this share of its health.</summary>
    public float healthBelow = 0.8f;

    private Animal? animal;
    private float carried;

    /// <summary>Since the leg was last bent.</summary>
    private float seconds;

    /// <summary>After the clip player has posed the leg.</summary>
    protected override int Order => 1;

    protected override void OnCreate() => animal = Get<Animal>();

    protected override void OnDisable() => seconds = 0;

    protected override void OnLateFrame()
    {
        seconds = animal is { IsVisible: true } ? seconds + Time.Delta : 0;
        if (animal is not { IsVisible: true, IsHoldingPose: false })
            return;
        bool lame = !animal.IsDead && animal.attackEntity == null && animal.currentHealth < animal.maxHealth * healthBelow;
        carried = Maths.MoveTowards(carried, lame ? 0.8f : 0, seconds * 4);
        seconds = 0;
        for (int i = 0; carried > 0 && i < joints.Length; i++)
            joints[i].LocalRotation = joints[i].LocalRotation.Blend(Quaternion.Euler(bends[i], 0, 0), carried);
    }
}
