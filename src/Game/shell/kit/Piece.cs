namespace Roadhold.Shell;

/// <summary>An argument among the children of a layout: a node, any component on one, or an array of components.</summary>
public readonly struct Piece(IReadOnlyList<Node> nodes)
{
    public IReadOnlyList<Node> Nodes => nodes;

    public static implicit operator Piece(Node node) => new([node]);

    public static implicit operator Piece(Component component) => new([component.Node]);

    public static implicit operator Piece(Component[] components) => new(Array.ConvertAll(components, component => component.Node));
}
