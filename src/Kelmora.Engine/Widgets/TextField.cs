using System.Globalization;
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>One line that the player types into, once a tap has given it the focus.</summary>
public sealed class TextField : Image
{
    readonly Label line;

    public TextField(Sprite? background, TextStyle style, string name = "") : base(background, name)
    {
        Blocks = true;
        line = Add(new Line(this, style) { IsRich = false, Wraps = false }.Fill(32, 0));
    }

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public string Text { get; set => Show(ref field, value); } = "";

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set => Show(ref field, value); } = "";

    public bool IsPassword { get; set => Show(ref field, value); }

    public int MaxLength { get; set; } = 64;

    public bool HasFocus => World.Current.Input.Focused == this;

    public void Focus() => World.Current.Input.Focused = this;

    protected internal override void OnPress(Vector2 point) => Focus();

    internal void Type(string typed)
    {
        var text = Text;
        foreach (var rune in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(rune) && text.Length + rune.Utf16SequenceLength <= MaxLength)
                text += rune;
        }

        Edit(text);
    }

    internal void Press(string key)
    {
        if (key == "Backspace" && Text.Length > 0)
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        else if (key is "Return" or "Keypad Enter")
            Submitted?.Invoke(Text);
    }

    void Edit(string text)
    {
        if (text == Text)
            return;
        Text = text;
        Changed?.Invoke(text);
    }

    void Show<T>(ref T setting, T value)
    {
        setting = value;
        line.Text = Text.Length == 0 ? Placeholder : IsPassword ? new('•', Text.Length) : Text;
        line.Color = line.Style.Color.WithAlpha(Text.Length == 0 ? 0.4f : 1);
    }

    sealed class Line(TextField owner, TextStyle style) : Label("", style, TextAlign.Left)
    {
        protected internal override void Draw(Painter painter, Vector2 size)
        {
            base.Draw(painter, size);
            if (!owner.HasFocus || Time.Unscaled % 1 > 0.6)
                return;
            var x = owner.Text.Length == 0 ? -6 : Letters.Right + (owner.Text.EndsWith(' ') ? Style.Size / 4 : 2);
            painter.FillRect(SKRect.Create(x, (size.Y - Style.Size) / 2, 5, Style.Size), Style.Color);
        }
    }
}
