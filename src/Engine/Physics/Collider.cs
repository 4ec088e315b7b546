using nkast.Aether.Physics2D.Collision.Shapes;

namespace Roadhold.Engine;

/// <summary>A shape that follows its node's position, rotation and scale, and that queries, triggers and bodies can meet.</summary>
public abstract class Collider : Component
{
    private const float ScaleTolerance = 0.001f;

    /// <summary>The solver cannot work with a shape that has no area, as a node scaled to nothing would give.</summary>
    private protected const float MinSize = 0.02f;

    private Matrix3x2 placedAt;
    private Vector2 fittedScale;
    private float rotation;
    private Shape? currentShape;
    private Hull placedHull;
    private HashSet<Collider>? ignored;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Solid colliders on this layer pass through this one.</summary>
    public string? IgnoredLayer { get; init; }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The body on this node or above it, as found when the collider was last enabled.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The world box round the shape. It is valid for a disabled collider and on a template's tree too.</summary>
    public Rect Bounds
    {
        get
        {
            var box = Placed().Bounds();
            return new Rect(box.LowerBound.X, box.LowerBound.Y, box.Width, box.Height);
        }
    }

    internal List<ITriggerListener> TriggerListeners { get; } = [];

    internal List<ICollisionListener> CollisionListeners { get; } = [];

    /// <summary>The pairs for which an enter has been raised and no exit yet.</summary>
    internal List<ColliderPair> Touching { get; } = [];

    /// <summary>
    /// New with every enabling, so that a contact of a pooled object's last life is never taken for one of this life. 0 while off.
    /// </summary>
    internal int Id { get; set; }

    internal int Proxy { get; set; }

    internal int Slot { get; set; }

    /// <summary>Whether the hull has changed since the index last filed it.</summary>
    internal bool Moved { get; set; }

    /// <summary>Whether a collider has been ignored since the solver last looked.</summary>
    internal bool IgnoresMore { get; set; }

    internal Vector2 Origin => placedAt.Translation;

    internal float Angle => rotation;

    internal ref Hull Hull => ref placedHull;

    public bool Contains(Vector2 point) => Placed().Contains(point);

    /// <summary>The point of the shape nearest to the given one, which is that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Placed().ClosestPoint(point);

    public bool Overlaps(Collider other) => Placed().Overlaps(ref other.Placed());

    /// <summary>From now on the two pass through each other and raise nothing.</summary>
    public void Ignore(Collider other)
    {
        (ignored ??= []).Add(other);
        (other.ignored ??= []).Add(this);
        IgnoresMore = other.IgnoresMore = true;
    }

    internal bool CanMeet(Collider other) =>
        Node != other.Node && (Body is null || Body != other.Body) && ignored?.Contains(other) != true;

    /// <summary>Brings the hull to where the node is now.</summary>
    internal ref Hull Placed()
    {
        var matrix = Node.LocalToWorld;
        if (currentShape is not null && matrix == placedAt)
        {
            return ref placedHull;
        }

        if (currentShape is null || matrix.X != placedAt.X || matrix.Y != placedAt.Y)
        {
            FitShape(matrix);
        }

        placedAt = matrix;
        placedHull = new Hull(currentShape!, matrix.Translation, rotation);
        Moved = true;
        return ref placedHull;
    }

    protected override void OnEnable()
    {
        Body = Node.GetInParent<RigidBody>();
        TriggerListeners.Clear();
        CollisionListeners.Clear();
        CollectListeners(Node);
        if (Body is not null && Body.Node != Node)
        {
            CollectListeners(Body.Node);
        }

        PhysicsSystem.Current.Add(this);
    }

    protected override void OnDisable() => PhysicsSystem.Current.Remove(this);

    /// <summary>Makes the shape in the node's own axes, with the node's world scale worked in.</summary>
    private protected abstract Shape CreateShape(Vector2 scale);

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        currentShape = null;
    }

    private void FitShape(Matrix3x2 matrix)
    {
        var width = MathF.Max(matrix.X.Length(), ScaleTolerance);
        var scale = new Vector2(width, matrix.GetDeterminant() / width);
        rotation = float.RadiansToDegrees(MathF.Atan2(matrix.M12, matrix.M11));
        if (currentShape is not null && Vector2.Distance(scale, fittedScale) < ScaleTolerance)
        {
            return;
        }

        fittedScale = scale;
        currentShape = CreateShape(scale);
    }

    private void CollectListeners(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerListener triggerListener)
            {
                TriggerListeners.Add(triggerListener);
            }

            if (node.Components[i] is ICollisionListener collisionListener)
            {
                CollisionListeners.Add(collisionListener);
            }
        }
    }
}
