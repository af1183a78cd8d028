namespace Tallgrass.Hunt;

/// <summary>How the car is steered: 0 by tilting, 1 with buttons, 2 with a wheel.</summary>
public sealed class CarGUISettings() : ControlSettings("car_gui_settings")
{
    public override void ApplySettings(int num)
    {
        SelectedSettings = num;
        if (num is >= 0 and <= 2)
            (VehicleSettings.Instance.steerByTilt, VehicleSettings.Instance.steerByWheel) = (num == 0, num == 2);
    }
}
