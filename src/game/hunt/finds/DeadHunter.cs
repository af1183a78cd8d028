namespace Tallgrass.Hunt;

/// <summary>A hunter who never came home. Finding him pays, once.</summary>
public sealed class DeadHunter : InteractiveObject
{
    public string prefsTag = "dead_hunter";
    public string achievement = "";

    /// <summary>Raised on finding, and whenever the object is enabled afterwards.</summary>
    public readonly SceneEvent onFinded = new();

    public bool Finded
    {
        get => Preferences.GetInt(prefsTag) == 1;
        set => Preferences.SetInt(prefsTag, value ? 1 : 0);
    }

    public override bool CanInteract() => !Finded;

    public override void Interact()
    {
        Finded = true;
        onFinded.Raise();
        Scene.Find<PlayerMoney>()?.AddMoney(Rng.Range(500, 1500));
        PlayGamesInstance.Instance.IfAlive()?.UnlockAchievement(achievement);
    }

    protected override void OnEnable()
    {
        if (Finded)
            onFinded.Raise();
    }
}
