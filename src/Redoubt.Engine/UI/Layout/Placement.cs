namespace Redoubt.Engine.UI;

/// <summary>The words that layouts place widgets with. Each returns its widget, so they chain in any order.</summary>
public static class Placement
{
    /// <summary>The anchor as fractions of a rectangle's width and height, from its bottom left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    extension<T>(T widget)
        where T : Widget
    {
        /// <summary>Puts its own corner or edge at an offset from the same one of its parent; y is up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0) => widget.At(anchor, anchor, x, y);

        /// <summary>Puts its centre at an offset from its parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Centre, x, y);

        /// <summary>Puts any of its points at an offset from any of its parent's.</summary>
        public T At(Anchor ofParent, Anchor own, float x = 0, float y = 0)
        {
            var (anchor, grip) = (ofParent.Fraction(), own.Fraction());
            widget.Pin(Axis.Horizontal, anchor.X, grip.X, x);
            widget.Pin(Axis.Vertical, anchor.Y, grip.Y, y);
            return widget;
        }

        /// <summary>Fixes its size. A side given as 0 is left as it is: stretched, or following the content.</summary>
        public T Sized(float width, float height)
        {
            if (width > 0)
                widget.Width = width;
            if (height > 0)
                widget.Height = height;
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        /// <summary>Fills its parent, less a margin.</summary>
        public T Stretch(float margin = 0) => widget.Stretch(margin, margin, margin, margin);

        public T Stretch(float left, float top, float right, float bottom) =>
            widget.StretchX(left, right).StretchY(top, bottom);

        public T StretchX(float left = 0, float right = 0)
        {
            widget.Span(Axis.Horizontal, left, right);
            return widget;
        }

        public T StretchY(float top = 0, float bottom = 0)
        {
            widget.Span(Axis.Vertical, bottom, top);
            return widget;
        }

        /// <summary>Moves the point that it turns and scales about. It stays where it was placed.</summary>
        public T Pivoted(Anchor pivot)
        {
            widget.Pivot = pivot.Fraction();
            return widget;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Tilt = degrees;
            return widget;
        }

        public T Faded(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        /// <summary>Cuts off whatever of its descendants lies outside it.</summary>
        public T Masked()
        {
            widget.IsMask = true;
            return widget;
        }

        /// <summary>Keeps the pointer from what lies behind it.</summary>
        public T Blocking()
        {
            widget.BlocksPointer = true;
            return widget;
        }

        /// <summary>Lets Esc click it, whenever it is the topmost such widget that the pointer could reach.</summary>
        public T AsCancel()
        {
            widget.IsCancel = true;
            return widget;
        }
    }
}
