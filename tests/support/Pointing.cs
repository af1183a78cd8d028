namespace Tallgrass.Tests;

/// <summary>The mouse and fingers, for tests of the interface.</summary>
public static class Pointing
{
    extension(TestRun run)
    {
        public void Click(SceneEntity element) => run.Drag(element.Middle, element.Middle);

        /// <summary>Presses the mouse's button at one pixel and lets go of it at another.</summary>
        public void Drag(Vector2 from, Vector2 to)
        {
            Input.Send(InputEvent.MouseMove(from, default));
            run.Hold(Key.MouseLeft, true);
            Input.Send(InputEvent.MouseMove(to, to - from));
            run.Frames(1);
            run.Hold(Key.MouseLeft, false);
        }

        public void Hold(Key key, bool down)
        {
            Input.Send(InputEvent.Key(key, down));
            run.Frames(1);
        }

        public void Finger(int id, Vector2 at, bool down = true)
        {
            Input.Send(InputEvent.Touch(id, at, down));
            run.Frames(1);
        }

        /// <summary>Declares a screen and plays the frame that lays it out.</summary>
        public RectTransform Show(Func<RectTransform> declare)
        {
            var screen = Declaration.Build(() => Boxes.Screen("Test", 0, declare()));
            run.Frames(1);
            return (RectTransform)screen.Children[0];
        }
    }

    extension(SceneEntity element)
    {
        public Vector2 Middle => ((RectTransform)element.Object.Transform).ScreenRect.Centre;
    }
}
