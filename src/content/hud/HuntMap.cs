/*
 * Builds one picture of the ground and shares it between a small round window on the HUD and a
 * dialog. The constructor creates the navigator first, because Window fills in its picture,
 * corners, icon container, target and mask. Clicking the minimap or pressing M shows the panel
 * through a shared GUIGroup, and the panel's activation tells MapView whether to go large or
 * small. The navigator's target follows the trunk: the unloading bay while there is loot,
 * otherwise none.
 */
namespace Tallgrass.Content;

/// <summary>The map of the ground: round on the HUD, and large in a panel of its own.</summary>
public sealed class HuntMap
{
    /// <summary>
    /// Side is the size of the picture and of the sheet and also the navigator's maxOffset, so the
    /// three change together.
    /// </summary>
    private const float Side = 620, SmallSide = 170;

    /// <summary>The picture stands back, so that the icons stand out.</summary>
    private static readonly Color Dimmed = new(0.76f, 0.78f, 0.78f);

    internal HuntMap(HuntParts hunt)
    {
        var group = new GUIGroup();
        var view = new MapView { smallZoom = 1.5f, largeZoom = 1 };
        Navigator = new()
        {
            // The head turns as the hunter looks round, and inside a car it is levelled to the car's heading.
            target = hunt.Player.Head.Transform,
            maxZoomFactor = 4,
            zoomSpeed = 0.35f,
            maxOffset = Side,
            objectTemplate = new("Map icon", () => Picture().Shadowed().Object),
        };
        // The navigator and the view live on an object of their own, apart from the minimap and
        // the panel, and the world ends of the corners are its children.
        var root = new SceneObject("Map").Add(Navigator).Object.Add(view).Object;

        Minimap = Element("Minimap",
                Layer("Frame", Window(hunt, root)).On(Fill.Panel, Space.Round).Out(out view.smallFrame),
                Layer("Rim").On(Fill.Card, Space.Round).In(Color.Clear).Outlined(Theme.Of(Fill.Panel), 4),
                Row(Figure(11).In(Ink.Accent).Saying("N")).Along(Align.Centre).Sized(20).On(Fill.Panel, Space.Round)
                    .At(Anchor.Top, 0, -8),
                KeyCap(Key.M).At(Anchor.Bottom, 0, -8))
            .Sized(SmallSide).Clickable(group.Show).OnKey(Key.M);

        // The sheet holds no map of its own: it is the view's large frame. Drags on it pan the
        // view, while zoom gestures go to the navigator.
        var sheet = Element("Sheet").Sized(Side).On(Fill.Well).Out(out view.largeFrame)
            .With(new DragArea { onDrag = { view.Pan }, onZoom = { Navigator.Gesture_onZoom } });
        var side = Column(
            Row(Title($"ground_{hunt.Ground.Id}").FontSize(24).Wrapping().Grow(), CloseButton(group.Hide).OnKey(Key.M)),
            Divider(),
            Column(MapIcons.Legend()).Grow(),
            Paragraph("map_hint").FontSize(13).ForMouse(),
            Row(
                Button("Zoom out", Navigator.ZoomOut, Icon(Icons.Minus)).Grow(),
                Button("Zoom in", Navigator.ZoomIn, Icon(Icons.Plus)).Grow()));
        var contents = Row(sheet, side.Gap(Space.Medium).Wide(240)).Gap(Space.Wide).Across(Align.Stretch);
        // SetLarge is called with true when the panel is enabled and with false when it is
        // disabled, so closing it by any route returns the map to its small state.
        Panel = Dialog("Map panel", group, Panels.Panel("Box", contents).Pad(Space.Large).At(Anchor.Centre))
            .WhileActive(view.SetLarge);
    }

    public GPSNavigator Navigator { get; }
    public RectTransform Minimap { get; }
    public RectTransform Panel { get; }

    private RectTransform Window(HuntParts hunt, SceneObject root)
    {
        // Corner hangs its points on this picture, so it has to be built before the three corners
        // are made.
        var picture = Picture(new TextureSprite(hunt.Ground.Map)).Named("Ground").In(Dimmed).Sized(Side)
            .Out(out Navigator.minimapRect);
        (Navigator.bottomLeft, Navigator.bottomRight, Navigator.topRight) = (Corner(0, 0), Corner(1, 0), Corner(1, 1));
        picture.Holding(
            Element("Destination").Sized(34).On(Fill.Card, Space.Round).Outlined(MapIcons.Wanted, 2)
                .Out(out Navigator.targetTransform),
            Element("Icons").Out(out Navigator.container));
        Navigator.legendIcons = [Navigator.targetTransform];
        hunt.Trunk.onTrunkHasLoot.Bind(loaded => Navigator.SetTarget(loaded ? hunt.Bay.Transform : null));
        return Layer("Window",
                picture,
                Icon(Icons.Arrow, 22).In(MapIcons.You).Shadowed().Named("You").Out(out Navigator.positionRect))
            .With(new Clipper()).Out(out Navigator.maskRect);

        // Pairs a point on the picture with the same point in the world. Corner(1, 0) anchors at
        // the picture's bottom right and stands at (Ground.Size, 0, 0), which takes the ground to
        // run from 0 to Ground.Size on x and z.
        GPSNavigator.GPSPoint Corner(float east, float north)
        {
            var onPicture = RectTransform.Create("Corner", picture);
            onPicture.AnchorMin = onPicture.AnchorMax = new(east, north);
            return new(root.Child("Corner", new Vector3(east, 0, north) * Ground.Size).Transform, onPicture);
        }
    }
}
