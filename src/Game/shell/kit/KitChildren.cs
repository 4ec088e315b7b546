namespace Roadhold.Shell;

/// <summary>Gives a piece children and says how they are arranged. On a scroll view these calls reach its content.</summary>
public static class KitChildren
{
    /// <summary>Adds children to a plain node.</summary>
    public static Node With(this Node node, params Piece[] children)
    {
        foreach (var child in children.SelectMany(piece => piece.Nodes))
        {
            node.AddChild(child);
        }

        return node;
    }

    extension<T>(T piece) where T : Component
    {
        /// <summary>Adds children: to its layout if it has one, else over one another.</summary>
        public T With(params Piece[] children) => piece.Set(_ => HolderOf(piece).With(children));

        /// <summary>Adds children in front, outside its layout.</summary>
        public T Over(params Piece[] children)
        {
            foreach (var child in children.SelectMany(floating => floating.Nodes))
            {
                piece.Node.AddChild(child).GetOrAdd<UiRect>().Floats = true;
            }

            return piece;
        }

        public T Row(params Piece[] children) => piece.Arranged(new RowLayout(), children);

        public T Column(params Piece[] children) => piece.Arranged(new ColumnLayout(), children);

        public T Grid(int columns, float cellHeight, params Piece[] children) =>
            piece.Arranged(new GridLayout(columns, cellHeight), children);

        public T Gap(float gap) => piece.Set(_ => LayoutOf(piece).Spacing = gap);

        public T Pad(float all) => piece.Pad(all, all, all, all);

        public T Pad(float sides, float ends) => piece.Pad(sides, ends, sides, ends);

        public T Pad(float left, float top, float right, float bottom) =>
            piece.Set(_ => LayoutOf(piece).Padding = new Insets(left, top, right, bottom));

        /// <summary>Gathers the children in the middle instead of at the start.</summary>
        public T Centered() => piece.Set(_ => LayoutOf(piece).Justify = 0.5f);

        /// <summary>Gathers the children at the right of a row or the bottom of a column.</summary>
        public T AtEnd() => piece.Set(_ => LayoutOf(piece).Justify = 1);

        // Children keep clear of a visible edge; a bare row or column adds no room of its own.
        private T Arranged(Layout layout, Piece[] children)
        {
            layout.Spacing = Kit.Gap;
            layout.Padding = new Insets(piece is ScrollView ? Kit.Gap : piece.Get<Image>() is null ? 0 : Kit.Padding);
            HolderOf(piece).Add(layout);
            return piece.With(children);
        }
    }

    /// <summary>Shows a note while the view's content has no active child.</summary>
    public static ScrollView WhenEmpty(this ScrollView view, string term)
    {
        var note = view.Node.AddChild(Kit.EmptyNote(term).Node);
        view.Content.Node.ChildrenChanged += Refresh;
        Refresh();
        return view;

        void Refresh() => note.SetActive(!view.Content.Node.Children.Any(child => child.ActiveSelf));
    }

    private static Node HolderOf(Component piece) => piece is ScrollView view ? view.Content.Node : piece.Node;

    private static Layout LayoutOf(Component piece) =>
        HolderOf(piece).Get<Layout>() ?? throw new InvalidOperationException($"Give '{piece.Node.Name}' a Row, Column or Grid first.");
}
