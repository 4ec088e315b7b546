using PhysicsVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Roadhold.Engine;

/// <summary>Converts between the engine's vectors and the physics library's.</summary>
internal static class PhysicsVectors
{
    public static PhysicsVector ToPhysics(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToWorld(this PhysicsVector vector) => new(vector.X, vector.Y);
}
