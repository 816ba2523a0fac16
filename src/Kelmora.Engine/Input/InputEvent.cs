namespace Kelmora.Engine;

/// <summary>Something that the player did.</summary>
public abstract record InputEvent;

/// <param name="Clicks">The host's count of quick presses in a row, by the desktop's double-click time; 0 when it keeps none.</param>
public sealed record PointerDown(Vector2 Point, int Clicks = 0) : InputEvent;

public sealed record PointerMove(Vector2 Point) : InputEvent;

public sealed record PointerUp(Vector2 Point) : InputEvent;

/// <summary>Notches of the wheel; positive is away from the player.</summary>
public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>A key went down or repeats. Keys go by their printed names: "A", "1", "Backspace", "Return", "Left", "Keypad +".</summary>
public sealed record KeyPressed(string Key, KeyModifiers Modifiers = KeyModifiers.None) : InputEvent;

/// <summary>The keys held with another. Control stands for the Command key too, where that is the shortcut key.</summary>
[Flags]
public enum KeyModifiers { None = 0, Shift = 1, Control = 2 }

public sealed record KeyReleased(string Key) : InputEvent;
