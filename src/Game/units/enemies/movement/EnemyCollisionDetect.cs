namespace Roadhold.Units;

/// <summary>The kinds of enemy that can be told to pass through each other.</summary>
public enum EnemyCollisionType
{
    Ground,
    Fly,
    Boss,
}

/// <summary>Lets an enemy pass through others of its own kind, or of other kinds, from their first contact on.</summary>
public sealed class EnemyCollisionDetect : Component, ICollisionListener
{
    public EnemyCollisionType CollisonType;
    public bool _ignoreSameType;
    public bool _ignoreDifType;

    public void OnCollisionEnter(Collider other)
    {
        if (other.Get<EnemyCollisionDetect>() is { } stranger && (stranger.CollisonType == CollisonType ? _ignoreSameType : _ignoreDifType))
        {
            Node.Require<EnemyBase>()._collisionCollider.Ignore(other);
        }
    }
}
