namespace Roadhold.Shell;

/// <summary>Sizes and places a piece. Every call returns the piece, and their order does not matter.</summary>
public static class KitPlacing
{
    extension<T>(T piece) where T : Component
    {
        public T Size(float width, float height) => piece.Width(width).Height(height);

        public T Size(float side) => piece.Size(side, side);

        /// <summary>Null fills the slot again.</summary>
        public T Width(float? width) => piece.Shape(box => box.Width = width);

        public T Height(float? height) => piece.Shape(box => box.Height = height);

        /// <summary>Drops a fixed width, such as a button's, to fill the slot.</summary>
        public T Wide() => piece.Width(null);

        public T FitWidth() => piece.Width(null).Shape(box => box.FitWidth = true);

        public T FitHeight() => piece.Height(null).Shape(box => box.FitHeight = true);

        /// <summary>Takes a share of what its row or column has left over.</summary>
        public T Flex(float share = 1) => piece.Shape(box => box.Flex = share);

        /// <summary>
        /// Keeps to a side or corner of its slot, then moves right by <paramref name="x"/> and up by <paramref name="y"/>.
        /// </summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => piece.Shape(box => (box.Anchor, box.Offset) = (anchor, new Vector2(x, y)));

        /// <summary>Moves away from the centre of its slot.</summary>
        public T At(float x, float y) => piece.At(Anchor.Center, x, y);

        public T Margin(float all) => piece.Margin(all, all, all, all);

        public T Margin(float sides, float ends) => piece.Margin(sides, ends, sides, ends);

        public T Margin(float left, float top, float right, float bottom) =>
            piece.Shape(box => box.Margin = new Insets(left, top, right, bottom));

        /// <summary>Stays out of its parent's row, column or grid.</summary>
        public T Floating() => piece.Shape(box => box.Floats = true);

        public T Clipped() => piece.Shape(box => box.Clips = true);

        public T Blocking() => piece.Shape(box => box.BlocksPointer = true);

        public T Rotated(float degrees) => piece.Set(_ => piece.Node.LocalRotation = degrees);

        private T Shape(Action<UiRect> change)
        {
            change(piece.Node.GetOrAdd<UiRect>());
            return piece;
        }
    }
}
