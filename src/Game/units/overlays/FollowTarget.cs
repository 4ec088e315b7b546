namespace Roadhold.Units;

/// <summary>Keeps a pooled effect on a moving unit, and returns it to its pool when the unit goes.</summary>
public sealed class FollowTarget : Component
{
    private Node? target;

    public void SetTarget(Node? value)
    {
        target = value;
        Position = value?.Position ?? Position;
    }

    protected override void LateUpdate()
    {
        if (target is { ActiveInHierarchy: true })
        {
            Position = target.Position;
        }
        else
        {
            Node.Despawn();
        }
    }

    protected override void OnDisable() => target = null;
}
