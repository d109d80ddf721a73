namespace Brask.Harness;

/// <summary>Plays a session as a finger does. Points are on the screen, from its lower left corner.</summary>
public static class Touching
{
    extension(Session session)
    {
        public void Tap(Vector2 point)
        {
            QueueTap(point);
            session.Step();
        }

        /// <summary>Waits until a finger could reach the object, then taps it.</summary>
        public void Tap(SceneObject target, float patience = 20)
        {
            session.Until(() => target.CanBeTapped, patience, $"able to tap '{target.Path}'");
            session.Tap(target.UiRect.ScreenRect.Center);
        }

        public void Tap(Component target, float patience = 20) => session.Tap(target.SceneObject, patience);

        /// <summary>Waits until something of a name is <see cref="Tappable"/>, then taps it.</summary>
        public void Tap(string name, float patience = 20)
        {
            session.Until(() => Tappable(name) is not null, patience, $"able to tap '{name}'");
            session.Tap(Tappable(name)!);
        }

        public void Drag(Vector2 from, Vector2 to, int frames = 12)
        {
            Pointer.Report(PointerAction.Down, from);
            for (int i = 1; i <= frames; i++)
            {
                Pointer.Report(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames));
                session.Step();
            }

            Pointer.Report(PointerAction.Up, to);
            session.Step();
        }

        /// <summary>
        /// Turns the wheel over the scroll view that holds an object, until the object is in its middle or at an end.
        /// </summary>
        public void ScrollTo(SceneObject target)
        {
            var view = target.GetInParents<ScrollView>() ?? throw new SessionException($"'{target.Path}' is in no scroll view.");
            var middle = view.Viewport.ScreenRect.Center;
            float notches = (target.UiRect.ScreenRect.Center.Y - middle.Y) / ScrollView.PixelsPerNotch;
            Pointer.Report(PointerAction.Wheel, middle, notches);
            session.Step();
        }
    }

    extension(SceneObject target)
    {
        /// <summary>
        /// It is on the screen at about its full size, nothing covers its middle, it is not switched off, and it has not
        /// only just come under the resting pointer.
        /// </summary>
        public bool CanBeTapped =>
            target is { IsActive: true, Transform: UiRect rect }
            && rect.ScreenRect is var area && Screen.Whole.Contains(area.Center) && Pointer.IsSettledAt(area.Center)
            && area.Width >= rect.Size.X / 2 && Pointer.HandlerAt<IClickHandler>(area.Center) is { } handler
            && handler == (target.GetInParents<IClickHandler>() as Component)?.SceneObject
            && handler.Get<Control>() is not { AcceptsInput: false };
    }

    /// <summary>A tap that arrives with the next frame, whoever steps it.</summary>
    public static void QueueTap(Vector2 point)
    {
        Pointer.Report(PointerAction.Down, point);
        Pointer.Report(PointerAction.Up, point);
    }

    /// <summary>The first object of a name (see <see cref="Looking.Named"/>) that could be tapped now, or null.</summary>
    public static SceneObject? Tappable(string name) => Looking.Named(name).FirstOrDefault(node => node.CanBeTapped);
}
