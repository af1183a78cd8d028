/*
 * Builds the screen of controls for the car in one pass: the constructor composes the static
 * builders below it, and their results all hang under Root. Input goes from the widgets straight
 * into one CarInput, through Look and the four Hold methods, while a SteeringControls and a
 * Speedometer are created first and receive their parts through Out as the tree is put together.
 * Settings is placed in the same screen but starts disabled, and Root being disabled is what
 * enables it.
 */
using static Tallgrass.Content.HudWidgets;

namespace Tallgrass.Content;

/// <summary>The HUD at the wheel.</summary>
public sealed class DrivingHud
{
    /// <summary>
    /// ChartSide gives the route chart its size, its scale and its offset, so changing it here
    /// keeps the three in step.
    /// </summary>
    private const float ChartSide = 96, DashboardWidth = 232;

    internal DrivingHud(HuntParts hunt)
    {
        // The widgets keep this one reference, so they go on feeding the same object whatever
        // Instance returns later.
        var car = CarInput.Instance;
        Root = Screen("Driving", HuntOrder.Controls,
            LookArea(drag => car.Look(drag.Delta)),
            Steering(car),
            Column(Hint("keys_drive", "WASD".Select(key => KeyCap($"{key}"))), Hint("keys_handbrake", KeyCap(Key.Space)))
                .Pad(Space.Medium).On(Fill.Plate, Space.PanelCorner).ForMouse().KeptClear().AtEdge(Anchor.BottomLeft),
            Column(
                    Prompt("Get out", "hud_get_out", Icons.Exit, Key.C, hunt.Game.ExitCar).Wide(DashboardWidth),
                    Dashboard(hunt),
                    Row(Pedal("Brake", Icons.Down, 104).Held(car.HoldBrake), Pedal("Gas", Icons.Up, 160).Held(car.HoldGas))
                        .Gap(Space.Medium).Pad(0, Space.Small).Across(Align.End).ForTouch())
                .Wide(DashboardWidth).KeptClear().AtEdge(Anchor.BottomRight),
            ControlPanels.Driving(Settings)).With(new CarCanvas(), Settings);

        // This HUD is active for a moment when the scene starts, which must not count as the first drive.
        Root.With(new ObjectEvents { onDisabled = { () => Settings.Enabled = true } });
    }

    public RectTransform Root { get; }
    /// <summary>
    /// Set up before the constructor's body runs, because the body hands it to the control panels
    /// and to the screen.
    /// </summary>
    public CarGUISettings Settings { get; } = new() { showOnStart = Input.UsingTouch, Enabled = false };

    private static RectTransform Steering(CarInput car)
    {
        // Created before the tree, since each Out below writes a part into it. The tilt strip, the
        // two buttons and the wheel are three ways to steer, and all are built here; the same
        // object is then attached to the layer that holds them.
        var steering = new SteeringControls();
        return Layer("Steering",
            Row(Icon(Icons.Left, 28), Icon(Icons.Tilt, 64).Out(out steering.tiltDial), Icon(Icons.Right, 28)).Named("Tilt")
                .Gap(Space.Huge).Along(Align.Centre).Sized(300, 110).On(Fill.Plate, Space.Round).With(Grip())
                .Out(out steering.tiltStrip),
            Row(Disc("Left", Icons.Left, 116).Held(car.HoldLeft), Disc("Right", Icons.Right, 116).Held(car.HoldRight))
                .Gap(Space.Wide).Out(out steering.buttons),
            Element("Wheel", Icon(Icons.Wheel).In(Rim).Cover(Space.Small).Out(out steering.wheelDial)).Sized(210)
                .On(Fill.Plate, Space.Round).With(Grip()).Out(out steering.wheel))
            .With(new LineLayout { across = Align.End, padding = new(Space.Huge) }, steering).ForTouch();

        // Each call makes a new HoldButton, because the tilt strip and the wheel need one each,
        // yet both report to the same steering object.
        HoldButton Grip() => new() { onDrag = { steering.Drag }, onHeld = { steering.Hold } };
    }

    private static RectTransform Pedal(string name, Sprite icon, float height) => Disc(name, icon, 110).High(height).Rounded(22);

    private static RectTransform Dashboard(HuntParts hunt)
    {
        var speed = new Speedometer();
        return Plate(
                RouteChart(hunt),
                Column(
                        Figure(40).Centred().Out(out speed.reading),
                        Caption("hud_speed_unit").Centred(),
                        Bar("Revs", 5).Out(out speed.revs))
                    .Gap(Space.Tiny).Pad(Space.Tiny, 0).Grow())
            .Named("Dashboard").Pad(Space.Small).Gap(Space.Medium).Rounded(Space.PanelCorner).With(speed);
    }

    /// <summary>The whole ground, with the way that the car has come.</summary>
    private static RectTransform RouteChart(HuntParts hunt)
    {
        // The scale takes the full Ground.Size to 96 chart units, and the offset comes to (-48, 0,
        // -48), half a side back on both axes.
        var chart = new MinimapController
        {
            target = hunt.Player.Object.Transform,
            scaleFactor = ChartSide / Ground.Size,
            positionOffset = new Vector3(-1, 0, -1) * ChartSide / 2,
            drawPath = true,
            pathGraphic = new() { pathColor = Theme.Of(Ink.Accent) },
        };
        return Element("Route",
                Picture(new TextureSprite(hunt.Ground.Map)).Cover().Out(out chart.minimapRect),
                Layer("Path").With(chart.pathGraphic),
                Icon(Icons.Arrow, 14).In(MapIcons.You).Shadowed().Out(out chart.positionRect))
            .Sized(ChartSide).With(new Clipper { cornerRadius = Space.Corner }, chart);
    }
}
