namespace Tarnwick.Content;

/// <summary>Puts a widget in its place. Offsets are signed, with y up; the pivot stays in the middle.</summary>
static class Placing
{
    extension(SceneObject widget)
    {
        /// <summary>Lays the widget's own corner or edge on the same one of its parent, then shifts it. A size of zero keeps the present one.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0)
        {
            var rect = widget.Require<UIRect>();
            var size = new Vector2(width > 0 ? width : rect.Width, height > 0 ? height : rect.Height);

            // A group that fits its content must grow away from the edge it is pinned to.
            var pivot = widget.Get<SizeFitter>() == null ? Anchor.Centre : anchor;
            rect.Place(anchor, anchor, pivot, new Vector2(x, y) + size * (pivot - anchor), size);
            return widget;
        }

        public SceneObject Sized(float width, float height) => widget.At(Anchor.Centre, 0, 0, width, height);

        public SceneObject Fill(float inset = 0) => widget.Fill(inset, inset, inset, inset);

        public SceneObject Fill(float left, float top, float right, float bottom)
        {
            var shift = new Vector2(left - right, bottom - top) / 2;
            widget
                .Require<UIRect>()
                .Place(Vector2.Zero, Vector2.One, Anchor.Centre, shift, -new Vector2(left + right, top + bottom));
            return widget;
        }

        /// <summary>A band across the parent's whole width, the given distance below its top.</summary>
        public SceneObject AcrossTop(float below, float height, float inset = 0) =>
            widget.Band(1, -below - height / 2, height, inset);

        public SceneObject AcrossBottom(float above, float height, float inset = 0) =>
            widget.Band(0, above + height / 2, height, inset);

        /// <summary>A band down the parent's whole height, from the given share of its width, then shifted like <see cref="At"/>.</summary>
        public SceneObject DownWhole(float edge, float x, float width)
        {
            widget
                .Require<UIRect>()
                .Place(new(edge, 0), new(edge, 1), Anchor.Centre, new(x + width * (0.5f - edge), 0), new(width, 0));
            return widget;
        }

        public SceneObject Hidden()
        {
            widget.SetActive(false);
            return widget;
        }

        SceneObject Band(float edge, float middle, float height, float inset)
        {
            widget
                .Require<UIRect>()
                .Place(new(0, edge), new(1, edge), Anchor.Centre, new(0, middle), new(-2 * inset, height));
            return widget;
        }
    }

    extension<T>(T widget)
        where T : UIComponent
    {
        public T At(Vector2 anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
            Keep(widget, widget.Object.At(anchor, x, y, width, height));

        public T Sized(float width, float height) => Keep(widget, widget.Object.Sized(width, height));

        public T Fill(float inset = 0) => Keep(widget, widget.Object.Fill(inset));

        public T Fill(float left, float top, float right, float bottom) =>
            Keep(widget, widget.Object.Fill(left, top, right, bottom));

        public T AcrossTop(float below, float height, float inset = 0) =>
            Keep(widget, widget.Object.AcrossTop(below, height, inset));

        public T AcrossBottom(float above, float height, float inset = 0) =>
            Keep(widget, widget.Object.AcrossBottom(above, height, inset));

        public T DownWhole(float edge, float x, float width) => Keep(widget, widget.Object.DownWhole(edge, x, width));

        /// <summary>Deactivates the widget's object.</summary>
        public T Hidden() => Keep(widget, widget.Object.Hidden());

        /// <summary>Disables the component and leaves its object active.</summary>
        public T Disabled()
        {
            widget.Enabled = false;
            return widget;
        }
    }

    static T Keep<T>(T widget, SceneObject _) => widget;
}
