namespace Tallgrass.Foundation;

/// <summary>Shows one of its texts each time it is enabled. On a <see cref="LocalizedText"/> they are ids.</summary>
public sealed class RandomText : Component
{
    public List<string> texts = [];

    public void RefreshText()
    {
        string chosen = texts.Count > 0 ? Flair.Pick(texts) : "";
        Require<Text>().Value = chosen;
        Get<LocalizedText>()?.TextID = chosen;
    }

    protected override void OnEnable() => RefreshText();
}
