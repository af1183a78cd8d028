namespace Tallgrass.Hunt;

/// <summary>
/// For a while after each hit, says where the bullet struck and whether the animal fell, and rings the animal wherever it
/// goes. At two hundred metres through a scope, with the sound off, a hit is otherwise no more than a twitch far away.
/// </summary>
public sealed class HitReport : Component
{
    /// <summary>What is shown; it fades out as a whole.</summary>
    public CanvasGroup? report;

    public Text? verdict, zone;
    public RectTransform? ring;

    public float seconds = 2.5f, fadeSeconds = 0.6f;

    /// <summary>Pixels across the ring, at the least and the most; it is a little wider than the animal.</summary>
    public float smallest = 44, largest = 150;

    public string woundedId = "", downId = "", headId = "", bodyId = "", legId = "";

    private float left;
    private Renderer? body;

    /// <summary>The animal that the last bullet struck, while its report lasts and until its carcass is taken.</summary>
    public Animal? Struck { get => left > 0 && field.IfAlive() is { Object.IsActive: true } animal ? animal : null; private set; }

    /// <summary>Whether the ring stands over the animal now.</summary>
    public bool IsRinging => ring?.IsShown == true;

    protected override void OnEnable()
    {
        GlobalEvents.onAnimalHit += GlobalEvents_onAnimalHit;
        Show(false);
    }

    protected override void OnDisable()
    {
        GlobalEvents.onAnimalHit -= GlobalEvents_onAnimalHit;
        left = 0;
        Show(false);
    }

    protected override void OnFrame()
    {
        if (left <= 0)
            return;
        left -= Time.Delta;
        if (left <= 0)
            Show(false);
        else
            report?.alpha = Maths.Clamp01(left / fadeSeconds);
    }

    /// <summary>After the camera has moved, so that the ring does not trail the animal.</summary>
    protected override void OnGuiPass()
    {
        if (ring == null)
            return;
        if (Struck == null)
        {
            ring.hidden = true;
            return;
        }
        var (centre, radius) = body.IfAlive()?.Extent ?? (Struck.Transform.Position, 1);
        if (Camera.Main is not { } camera || camera.WorldToScreen(centre) is not { Z: > 0 } point)
        {
            ring.hidden = true;
            return;
        }
        float across = 2.4f * radius * camera.Size.Y / 2 / camera.Spread.Y / point.Z / Canvas.ScaleFactor;
        ring.Size = new(Math.Clamp(across, smallest, largest));
        ring.Position = new(point.XY, 0);
        ring.hidden = false;
    }

    private void GlobalEvents_onAnimalHit(Animal animal, Bullet? bullet)
    {
        (Struck, body, left) = (animal, Largest(animal), seconds);
        verdict?.Value = LangManager.Translate(animal.IsDead ? downId : woundedId);
        zone?.Value = LangManager.Translate(bullet?.bulletHit?.type switch
        {
            AnimalHit.HitType.HEAD => headId,
            AnimalHit.HitType.LEG or AnimalHit.HitType.HAND => legId,
            _ => bodyId,
        });
        Show(true);
        report?.alpha = 1;
        OnGuiPass();
    }

    private void Show(bool shown)
    {
        report?.Object.SetActive(shown);
        if (!shown)
            (Struck, body) = (null, null);
    }

    /// <summary>The part that holds most of the animal, which the ring is drawn about.</summary>
    private static Renderer? Largest(Animal animal)
    {
        Renderer? largest = null;
        foreach (var renderer in animal.AllBelow<Renderer>())
        {
            if (largest == null || renderer.Extent.Radius > largest.Extent.Radius)
                largest = renderer;
        }
        return largest;
    }
}
