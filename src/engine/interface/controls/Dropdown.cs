namespace Tallgrass.Engine;

/// <summary>Shows the chosen one of its options, and opens a list of them when clicked.</summary>
public sealed class Dropdown : Control
{
    public List<Option> options = [];
    public Text? caption;

    /// <summary>Active while the list is open.</summary>
    public SceneObject? list;

    public RectTransform? entries;

    /// <summary>Makes a button with a text below it.</summary>
    public Template? entryTemplate;

    public readonly SceneEvent<int> onValueChanged = new();

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int index = Math.Max(0, Math.Min(value, options.Count - 1));
            if (field == index)
                return;
            field = index;
            if (!IsBeingDeclared)
                onValueChanged.Raise(index);
        }
    }

    public void Close() => list?.Deactivate();

    internal override void OnClick()
    {
        if (entries == null || entryTemplate == null)
            return;
        entries.DestroyChildren();
        foreach (var (index, option) in options.Index())
        {
            var entry = entryTemplate.Create(entries);
            entry.Name = option.text;
            entry.GetBelow<Text>()?.Value = option.text;
            entry.Require<Button>().onClick.AddListener(() =>
            {
                Close();
                Value = index;
            });
        }
        list?.Activate();
    }

    internal override void Present()
    {
        base.Present();
        caption?.Value = Value < options.Count ? options[Value].text : "";
    }

    protected override void OnDisable() => Close();

    /// <summary>One entry of the list.</summary>
    public class Option(string text)
    {
        public string text = text;
    }
}
