namespace Roadhold.Shell;

/// <summary>The pieces that every screen is made of. Each call makes a detached node; docs/interface.md shows how they combine.</summary>
public static partial class Kit
{
    public const float Gap = 16;
    public const float Padding = 24;

    /// <summary>A canvas over the whole screen. Higher orders are in front.</summary>
    public static Canvas Canvas(int order, params Piece[] children) => Make("canvas", new Canvas { Order = order }).With(children);

    /// <summary>A canvas in the world, for bars and numbers over units. Its size and its children's are in design pixels.</summary>
    public static Canvas WorldCanvas(float width, float height, params Piece[] children) =>
        Make("canvas", Engine.Canvas.InWorld()).Size(width, height).With(children);

    /// <summary>An invisible rectangle whose children lie over one another, each placed on its own.</summary>
    public static UiRect Stack(params Piece[] children) => Make("stack", new UiRect()).With(children);

    public static UiRect Row(params Piece[] children) => Make("row", new UiRect()).Row(children);

    public static UiRect Column(params Piece[] children) => Make("column", new UiRect()).Column(children);

    public static UiRect Grid(int columns, float cellHeight, params Piece[] children) =>
        Make("grid", new UiRect()).Grid(columns, cellHeight, children);

    /// <summary>Takes up what a row or column has left over.</summary>
    public static UiRect Spacer() => Stack().Flex();

    public static UiRect Spacer(float size) => Stack().Size(size);

    /// <summary>A point at which something drawn in world units, such as a rig, stands at <paramref name="zoom"/> times its size.</summary>
    public static UiRect Stage(Node actor, float zoom = 1)
    {
        var stage = Stack().Size(0).Named("stage");
        stage.Node.Child("zoom").Scaled(zoom * Screen.PixelsPerUnit).AddChild(actor);
        return stage;
    }

    /// <summary>Builds several of a kind, to be given as children or wired to an array.</summary>
    public static T[] Repeat<T>(int count, Func<int, T> build) where T : Component => [.. Enumerable.Range(0, count).Select(build)];

    private static T Make<T>(string name, T component) where T : Component => new Node(name).Add(component);
}
