namespace Tallgrass.Hunt;

/// <summary>Words the catch button for the thing that is in reach.</summary>
public sealed class FocusPrompt : Component
{
    public Text? label;

    /// <summary>Ids of texts. The one for a carcass takes its weight.</summary>
    public string carcassId = "", trapId = "", fireId = "", otherId = "";

    protected override void OnEnable() => OnGuiPass();

    protected override void OnGuiPass()
    {
        if (GlobalEvents.Instance?.focusedObjects is not [var first, ..])
            return;
        string id = first switch { Animal => carcassId, Trap => trapId, CampFire => fireId, _ => otherId };
        label?.Format(LangManager.Translate(id), (first as Animal)?.weight ?? 0);
    }
}
