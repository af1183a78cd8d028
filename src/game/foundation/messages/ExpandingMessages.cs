namespace Tallgrass.Foundation;

/// <summary>A text that grows while it fades, then destroys itself.</summary>
public sealed class ExpandingMessages : Component
{
    private const float FadePerSecond = 0.5f;

    /// <summary>Scale gained each second.</summary>
    public float speed = 100;

    public float lifeTime = 2;
    public Color color = Color.White;

    private float alpha = 1;

    protected override void OnStart()
    {
        Transform.LocalPosition = Vector3.Zero;
        Object.Destroy(lifeTime);
    }

    protected override void OnFrame()
    {
        Transform.LocalScale += new Vector3(speed * Time.Delta);
        alpha -= FadePerSecond * Time.Delta;
        Require<Text>().color = color with { A = alpha };
    }
}
