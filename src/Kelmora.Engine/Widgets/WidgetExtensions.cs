namespace Kelmora.Engine;

/// <summary>Chainable placement. A widget starts centred on its parent; distances from an edge count inward.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Set(widget.Stretch, new(width, height));

        public T Sized(float side) => widget.Sized(side, side);

        public T Fill(float margin = 0) => widget.Fill(margin, margin);

        public T Fill(float sides, float ends) => widget.Fill(sides, ends, sides, ends);

        public T Fill(float left, float top, float right, float bottom) =>
            widget.Pin(0.5f, 0.5f, (left - right) / 2, (top - bottom) / 2).Set(Vector2.One, new(-left - right, -top - bottom));

        /// <summary>As wide as the parent, less a margin on each side.</summary>
        public T Wide(float height, float margin = 0) => widget.Set(Vector2.UnitX, new(-2 * margin, height));

        /// <summary>As tall as the parent, less a margin at each end.</summary>
        public T Tall(float width, float margin = 0) => widget.Set(Vector2.UnitY, new(width, -2 * margin));

        public T Top(float y = 0, float x = 0) => widget.Pin(0.5f, 0, x, y);

        public T Bottom(float y = 0, float x = 0) => widget.Pin(0.5f, 1, x, -y);

        public T Left(float x = 0, float y = 0) => widget.Pin(0, 0.5f, x, y);

        public T Right(float x = 0, float y = 0) => widget.Pin(1, 0.5f, -x, y);

        public T TopLeft(float x = 0, float y = 0) => widget.Pin(0, 0, x, y);

        public T TopRight(float x = 0, float y = 0) => widget.Pin(1, 0, -x, y);

        public T BottomLeft(float x = 0, float y = 0) => widget.Pin(0, 1, x, -y);

        public T BottomRight(float x = 0, float y = 0) => widget.Pin(1, 1, -x, -y);

        /// <summary>
        /// Moves the origin to the centre and leaves the widget in place, so that it pops and turns about its middle.
        /// Size it first.
        /// </summary>
        public T Pivoted()
        {
            var shift = new Vector2(0.5f) - widget.Origin;
            widget.Position += new Vector3(shift * widget.Size, 0);
            widget.Anchor += shift * widget.Stretch;
            widget.Origin = new(0.5f);
            return widget;
        }

        public T Blocking()
        {
            widget.Blocks = true;
            return widget;
        }

        T Pin(float across, float down, float x, float y)
        {
            widget.Anchor = widget.Origin = new(across, down);
            return widget.At(x, y);
        }

        T Set(Vector2 stretch, Vector2 size)
        {
            (widget.Stretch, widget.Size) = (stretch, size);
            return widget;
        }
    }

    public static T Tinted<T>(this T image, Color color) where T : Image
    {
        image.Color = color;
        return image;
    }

    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Gives the button another sound, or none.</summary>
    public static T Sounding<T>(this T button, string? sound) where T : Button
    {
        button.Sound = sound;
        return button;
    }

    /// <summary>Makes the label show tags as they are written: for names and other outside text.</summary>
    public static Label Plain(this Label label)
    {
        label.IsRich = false;
        return label;
    }
}
