namespace Kelmora.Engine;

/// <summary>
/// The host's events, queued so that none is lost and handed out at the start of a frame. The topmost blocking widget
/// takes a press; one that no widget takes goes to the 3D world. Points are on the canvas.
/// </summary>
public sealed partial class Input(World world)
{
    /// <summary>The desktop's stand-in for a phone's back key.</summary>
    public const string BackKey = "Escape";

    readonly Queue<InputEvent> queue = new();
    readonly HashSet<string> heldKeys = [];

    /// <summary>Every event, after the widgets have had it.</summary>
    public event Action<InputEvent>? Received;

    /// <summary>A key went down while no text field had the focus.</summary>
    public event Action<string>? KeyDown;

    public IClipboard Clipboard { get; set; } = new IClipboard.Own();

    /// <summary>The text field that gets what is typed, if any.</summary>
    public TextField? Focused
    {
        get => field is { IsLive: true } ? field : null;
        set;
    }

    /// <summary>The widget that would take a press at a point, or none when the 3D world would.</summary>
    public static Widget? WidgetAt(Vector2 point)
    {
        for (var i = Canvas.Stack.Count - 1; i >= 0; i--)
        {
            if (Canvas.Stack[i].HitTest(point, Canvas.Size) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Whether a key is down. None counts while a text field has the focus.</summary>
    public bool IsHeld(string key) => Focused is null && heldKeys.Contains(key);

    public void Send(InputEvent input) => queue.Enqueue(input);

    internal void Dispatch()
    {
        while (queue.TryDequeue(out var input))
            Deliver(input);
    }

    void Deliver(InputEvent input)
    {
        world.Invoke(() => Route(input));
        world.Invoke(() => Received?.Invoke(input));
    }

    void Route(InputEvent input)
    {
        switch (input)
        {
            case PointerDown down: Press(down); break;
            case PointerMove move: Move(move.Point); break;
            case PointerUp up: Release(up.Point); break;
            case Wheel wheel: Turn(wheel); break;
            case TextTyped typed: Focused?.Type(typed.Text); break;
            case KeyPressed { Key: BackKey }: GoBack(); break;
            case KeyPressed key when Focused is { } field: field.Press(key.Key, key.Modifiers); break;
            case KeyPressed key:
                heldKeys.Add(key.Key);
                KeyDown?.Invoke(key.Key);
                break;
            case KeyReleased key: heldKeys.Remove(key.Key); break;
        }
    }

    /// <summary>Does what the topmost reachable back button does. Where a blocking screen covers every one, nothing happens.</summary>
    void GoBack()
    {
        for (var i = Canvas.Stack.Count - 1; i >= 0; i--)
        {
            var canvas = Canvas.Stack[i];
            foreach (var node in canvas.Descendants().Reverse())
            {
                if (node is Button { IsBack: true, IsLive: true, Interactable: true } back && WidgetAt(back.CanvasCentre) == back)
                {
                    back.OnTap();
                    return;
                }
            }
        }
    }
}
