namespace Velmora.Engine;

public enum Key
{
    A,
    B,
    D,
    G,
    P,
    Z,
    F1,
}

/// <summary>The host queues input here; the next frame delivers all of it, in order.</summary>
public static class Input
{
    private static readonly Queue<(PointerAction Action, Vector2 Position, float Notches)> Pointer = new();
    private static readonly HashSet<Key> KeysDown = [];

    private enum PointerAction
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
    }

    /// <summary>The mouse is a single finger whatever this says.</summary>
    public static bool MultiTouchEnabled { get; set; }

    public static Vector2 PointerPosition { get; private set; }
    public static bool IsPointerDown { get; private set; }

    /// <summary>Whether the key went down since the last frame. Keys are development aids: never true outside a debug run.</summary>
    public static bool WasPressed(Key key) => GameLoop.Host.IsDebug && KeysDown.Contains(key);

    public static void PressKey(Key key) => KeysDown.Add(key);

    public static void MovePointer(Vector2 position) => Pointer.Enqueue((PointerAction.Move, position, 0));

    public static void PressPointer(Vector2 position) => Pointer.Enqueue((PointerAction.Press, position, 0));

    public static void ReleasePointer(Vector2 position) => Pointer.Enqueue((PointerAction.Release, position, 0));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void TurnWheel(Vector2 position, float notches) =>
        Pointer.Enqueue((PointerAction.Wheel, position, notches));

    /// <summary>Ends a press where it is, without a click.</summary>
    internal static void CancelPointer() => Pointer.Enqueue((PointerAction.Cancel, default, 0));

    internal static void Deliver()
    {
        while (Pointer.TryDequeue(out var input))
        {
            if (input.Action != PointerAction.Cancel)
                PointerRouter.Move(PointerPosition = input.Position);
            switch (input.Action)
            {
                case PointerAction.Press when !IsPointerDown:
                    IsPointerDown = true;
                    PointerRouter.Press();
                    break;
                case PointerAction.Release or PointerAction.Cancel when IsPointerDown:
                    IsPointerDown = false;
                    PointerRouter.Release(mayClick: input.Action == PointerAction.Release);
                    break;
                case PointerAction.Wheel:
                    PointerRouter.TurnWheel(input.Notches);
                    break;
            }
        }
    }

    internal static void EndFrame() => KeysDown.Clear();
}
