namespace Tallgrass.Hunt;

/// <summary>A square of the screen that turns the fingers in it into a direction or a drag. Its y runs downward.</summary>
public sealed class TouchScreenVal
{
    /// <summary>The share of the screen that one unit of <see cref="ButtonArea"/> covers.</summary>
    private const float Unit = 0.0009f;

    public TouchPosition Position;

    /// <summary>Offset and side of the square; the height is not used.</summary>
    public Rect ButtonArea;

    /// <summary>Not drawn: the area itself is unseen.</summary>
    public Texture? ImgBG, ImgButton;

    private Vector2 controllerPositionTemp;

    public TouchScreenVal() : this(default, TouchPosition.Middle) { }

    public TouchScreenVal(Rect area, TouchPosition position)
    {
        (ButtonArea, Position) = (area, position);
        Initial();
    }

    /// <summary>In pixels.</summary>
    public Rect AreaTouch { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Under the finger, or at rest in the middle.</summary>
    public Vector2 buttonPosition { get; private set; }

    public Vector2 buttonPositionInitial => AreaTouch.Centre;

    /// <summary>Places the area on the screen as it is now.</summary>
    public void Initial()
    {
        var screen = Device.ScreenSize;
        float side = ButtonArea.Width * Unit * screen.X;
        Vector2 middle = Vector2.Truncate(screen / 2) - new Vector2(side / 2), end = screen - new Vector2(side);
        AreaTouch = Position switch
        {
            TouchPosition.TopLeft => Square(0, 0),
            TouchPosition.Top => Square(middle.X, 0),
            TouchPosition.TopRight => Square(end.X, 0),
            TouchPosition.MiddleLeft => Square(0, middle.Y),
            TouchPosition.Middle => Square(middle.X, middle.Y),
            TouchPosition.MiddleRight => Square(end.X, middle.Y),
            TouchPosition.BottomLeft => Square(0, end.Y),
            TouchPosition.Bottom => Square(middle.X, end.Y),
            TouchPosition.BottomRight => Square(end.X, end.Y),
            TouchPosition.HalfTop => new(screen.X / 4, 0, screen.X, MathF.Truncate(screen.Y / 2)),
            _ => AreaTouch,
        };

        Rect Square(float left, float top) => new(new Vector2(left, top) + ButtonArea.Min * Unit * screen, new Vector2(side));
    }

    /// <summary>Where the fingers went from where they landed, as a unit vector with y upward, or zero.</summary>
    /// <param name="fixdrag">The anchor follows half-way each time, so a finger that stops soon reads as still.</param>
    public Vector2 OnTouchDirection(bool fixdrag) => (Follow(fixdrag).Sum * new Vector2(1, -1)).Normalized;

    /// <summary>How far the last finger is from the anchor, in pixels with y downward.</summary>
    public Vector2 OnDragDirection(bool fixdrag) => Follow(fixdrag).Last;

    private (Vector2 Sum, Vector2 Last) Follow(bool fixdrag)
    {
        Initial();
        buttonPosition = buttonPositionInitial;
        Vector2 sum = default, last = default;
        foreach (var touch in Input.Touches)
        {
            var finger = touch.Position with { Y = Device.ScreenSize.Y - touch.Position.Y };
            if (finger != Vector2.Clamp(finger, AreaTouch.Min, AreaTouch.Max))
                continue;
            (buttonPosition, IsPressed) = (finger, true);
            if (touch.Phase == TouchPhase.Began)
            {
                controllerPositionTemp = finger;
                continue;
            }
            sum += last = finger - controllerPositionTemp;
            if (fixdrag)
                controllerPositionTemp += last / 2;
        }
        return (sum, last);
    }
}
