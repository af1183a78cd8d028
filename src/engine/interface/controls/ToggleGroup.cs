namespace Tallgrass.Engine;

/// <summary>Lets only one of the toggles below it be on.</summary>
public sealed class ToggleGroup : Component
{
    internal void KeepOnly(Toggle chosen)
    {
        foreach (var toggle in AllBelow<Toggle>(includeInactive: true))
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
