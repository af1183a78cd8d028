namespace Tallgrass.Engine;

/// <summary>A switch. Below a <see cref="ToggleGroup"/> it is one choice among several.</summary>
public sealed class Toggle : Control
{
    /// <summary>Active exactly while it is on.</summary>
    public SceneObject? mark;

    public readonly SceneEvent<bool> onValueChanged = new();

    /// <summary>Only when the player works it.</summary>
    public readonly SceneEvent onClick = new();

    private bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            if (IsBeingDeclared)
                return;
            if (value)
                GetAbove<ToggleGroup>()?.KeepOnly(this);
            mark?.SetActive(value);
            onValueChanged.Raise(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        mark?.SetActive(on);
    }

    internal override void OnClick()
    {
        onClick.Raise();
        IsOn = !IsOn || GetAbove<ToggleGroup>() != null;
    }

    protected override void OnEnable() => mark?.SetActive(isOn);
}
