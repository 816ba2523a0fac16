using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Kelmora.Engine;

/// <summary>
/// One line that the player types into, once a tap has given it the focus. It edits as a desktop's fields do: a caret
/// that a click places and the arrows move, a selection by Shift or by dragging, words at a time with Control, and the
/// system's clipboard.
/// </summary>
public sealed class TextField : Image
{
    static readonly Color Selection = Color.Hex(0x4DB2FF).WithAlpha(0.45f);

    readonly Line line;

    string text = "";

    /// <summary>Where the caret stands and where the selection began, as indices into the text at letter boundaries.</summary>
    int caret, anchor;

    double blinkFrom;

    public TextField(Sprite? background, TextStyle style, string name = "") : base(background, name)
    {
        Blocks = true;
        line = Add(new Line(this, style) { IsRich = false, Wraps = false }.Fill(32, 0));
    }

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise it.</summary>
    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            Refresh();
            caret = anchor = value.Length;
        }
    }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Placeholder { get; set => Refresh(field = value); } = "";

    /// <summary>Shows a dot for each letter, and lets nothing be copied out.</summary>
    public bool IsPassword { get; set => Refresh(field = value); }

    /// <summary>The most characters that the field holds, counted as code points. Typing and pasting stop there.</summary>
    public int MaxLength { get; set; } = 64;

    public bool HasFocus => World.Current.Input.Focused == this;

    /// <summary>The selected part, from its start; empty when only the caret stands.</summary>
    public (int Start, int Length) Selected => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    /// <summary>Takes the focus with the whole text selected, so that typing replaces it.</summary>
    public void Focus()
    {
        World.Current.Input.Focused = this;
        Select(0, Text.Length);
    }

    /// <summary>Selects a part of the text; a length of 0 only places the caret.</summary>
    public void Select(int start, int length)
    {
        anchor = Snap(Math.Clamp(start, 0, Text.Length));
        caret = Snap(Math.Clamp(start + length, 0, Text.Length));
        blinkFrom = Time.Unscaled;
    }

    protected internal override bool TakesDrags => true;

    protected internal override void OnPress(Vector2 point)
    {
        World.Current.Input.Focused = this;
        var at = line.IndexAt(line.FromCanvas(point).X);
        if (!World.Current.Input.IsSecondPress)
            Select(at, 0);
        else if (IsPassword)
            Select(0, Text.Length);
        else
            SelectWordAt(at);
    }

    protected internal override void OnDrag(Vector2 from, Vector2 to)
    {
        caret = line.IndexAt(line.FromCanvas(to).X);
        blinkFrom = Time.Unscaled;
    }

    internal void Type(string typed)
    {
        var room = MaxLength - Runes(Text) + Runes(Text.Substring(Selected.Start, Selected.Length));
        var kept = new StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
        {
            if (room <= 0)
                break;
            if (Rune.IsControl(rune))
                continue;
            kept.Append(rune.ToString());
            room--;
        }

        if (kept.Length > 0)
            Replace(kept.ToString());
    }

    internal void Press(string key, KeyModifiers modifiers)
    {
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case "Return" or "Keypad Enter": Submitted?.Invoke(Text); break;
            case "Left": Move(control ? WordBefore(caret) : LetterBefore(caret), shift, collapseTo: Selected.Start); break;
            case "Right": Move(control ? WordAfter(caret) : LetterAfter(caret), shift, collapseTo: Selected.Start + Selected.Length); break;
            case "Home": Move(0, shift); break;
            case "End": Move(Text.Length, shift); break;
            case "Backspace": Erase(control ? WordBefore(caret) : LetterBefore(caret)); break;
            case "Delete" when shift && !control: Cut(); break;
            case "Delete": Erase(control ? WordAfter(caret) : LetterAfter(caret)); break;
            case "Insert" when shift: Paste(); break;
            case "Insert" when control: Copy(); break;
            case "A" when control: Select(0, Text.Length); break;
            case "C" when control: Copy(); break;
            case "X" when control: Cut(); break;
            case "V" when control: Paste(); break;
        }
    }

    /// <summary>What a double-click selects: the word about a point, or the gap there.</summary>
    void SelectWordAt(int index)
    {
        var space = index < Text.Length && IsSpaceAt(index);
        var (start, end) = (index, index);
        while (start > 0 && IsSpaceBefore(start) == space)
            start = LetterBefore(start);
        while (end < Text.Length && IsSpaceAt(end) == space)
            end = LetterAfter(end);
        Select(start, end - start);
    }

    static int Runes(string text) => text.EnumerateRunes().Count();

    static string Dots(string text) => new('•', new StringInfo(text).LengthInTextElements);

    /// <param name="collapseTo">Where a selection ends when the caret moves without Shift, as the arrows do.</param>
    void Move(int to, bool extend, int? collapseTo = null)
    {
        if (!extend && Selected.Length > 0 && collapseTo is { } end)
            to = end;
        caret = to;
        if (!extend)
            anchor = caret;
        blinkFrom = Time.Unscaled;
    }

    /// <summary>Takes out the selection or, with none, what lies between the caret and a point.</summary>
    void Erase(int to)
    {
        if (Selected.Length == 0)
            anchor = to;
        Replace("");
    }

    void Copy()
    {
        if (!IsPassword && Selected.Length > 0)
            World.Current.Input.Clipboard.Text = Text.Substring(Selected.Start, Selected.Length);
    }

    void Cut()
    {
        if (IsPassword || Selected.Length == 0)
            return;
        Copy();
        Replace("");
    }

    void Paste() => Type(World.Current.Input.Clipboard.Text);

    void Replace(string with)
    {
        var (start, length) = Selected;
        var edited = string.Concat(text.AsSpan(0, start), with, text.AsSpan(start + length));
        caret = anchor = start + with.Length;
        blinkFrom = Time.Unscaled;
        if (edited == text)
            return;
        text = edited;
        Refresh();
        Changed?.Invoke(edited);
    }

    int Snap(int index) => index >= Text.Length ? Text.Length : LetterBefore(LetterAfter(index));

    int LetterBefore(int index) => index <= 0 ? 0 : Boundaries().LastOrDefault(b => b < index);

    int LetterAfter(int index) => index >= Text.Length ? Text.Length : Boundaries().First(b => b > index);

    /// <summary>The start of the word before the caret, past any spaces, as Control with an arrow or Backspace goes.</summary>
    int WordBefore(int index)
    {
        while (index > 0 && IsSpaceBefore(index))
            index = LetterBefore(index);
        while (index > 0 && !IsSpaceBefore(index))
            index = LetterBefore(index);
        return index;
    }

    int WordAfter(int index)
    {
        while (index < Text.Length && IsSpaceAt(index))
            index = LetterAfter(index);
        while (index < Text.Length && !IsSpaceAt(index))
            index = LetterAfter(index);
        return index;
    }

    bool IsSpaceBefore(int index) => char.IsWhiteSpace(Text[LetterBefore(index)]);

    bool IsSpaceAt(int index) => char.IsWhiteSpace(Text[index]);

    /// <summary>The indices at which a letter starts, the end included: a caret never stands inside an accented letter or an emoji.</summary>
    IEnumerable<int> Boundaries()
    {
        foreach (var start in StringInfo.ParseCombiningCharacters(Text))
            yield return start;
        yield return Text.Length;
    }

    void Refresh<T>(T _) => Refresh();

    void Refresh()
    {
        line.Text = Text.Length == 0 ? Placeholder : IsPassword ? Dots(Text) : Text;
        line.Color = line.Style.Color.WithAlpha(Text.Length == 0 ? 0.4f : 1);
    }

    sealed class Line(TextField owner, TextStyle style) : Label("", style, TextAlign.Left)
    {
        (string Text, Vector2 Size, float[] Edges, float TextSize) cached = ("", default, [0], 0);

        /// <summary>The index of the letter boundary nearest to a point across the line.</summary>
        public int IndexAt(float x)
        {
            var (best, distance) = (0, float.MaxValue);
            foreach (var boundary in owner.Boundaries())
            {
                var away = Math.Abs(XOf(boundary) - x);
                if (away < distance)
                    (best, distance) = (boundary, away);
            }

            return best;
        }

        protected internal override void Draw(Painter painter, Vector2 size)
        {
            var shown = owner.HasFocus && owner.Text.Length > 0;
            var (start, length) = owner.Selected;
            if (shown && length > 0)
                painter.FillRect(SKRect.Create(XOf(start), (size.Y - cached.TextSize * 1.1f) / 2, XOf(start + length) - XOf(start), cached.TextSize * 1.1f), Selection);
            base.Draw(painter, size);
            if (!owner.HasFocus || (Time.Unscaled - owner.blinkFrom) % 1 > 0.6)
                return;
            var height = owner.Text.Length == 0 ? Style.Size : cached.TextSize;
            var x = owner.Text.Length == 0 ? -6 : XOf(owner.caret) - 2;
            painter.FillRect(SKRect.Create(x, (size.Y - height) / 2, 5, height), Style.Color);
        }

        /// <summary>Where the caret stands before the letter at an index of the owner's text.</summary>
        float XOf(int index)
        {
            Measure();
            var shownIndex = owner.IsPassword ? new StringInfo(owner.Text[..index]).LengthInTextElements : index;
            return cached.Edges[Math.Min(shownIndex, cached.Edges.Length - 1)];
        }

        void Measure()
        {
            if (cached.Text == Text && cached.Size == ActualSize)
                return;
            var layout = new TextLayout(new(Text, false, Style, Color, TextAlign.Left, false, ActualSize));
            cached = (Text, ActualSize, layout.Edges(Text), layout.Size);
        }
    }
}
