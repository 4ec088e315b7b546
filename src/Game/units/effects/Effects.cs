using System.Diagnostics.CodeAnalysis;

namespace Roadhold.Units;

/// <summary>Spawns and builds the pooled effects of the battlefield.</summary>
public static class Effects
{
    public const string PoolName = "VFXPool";

    public static Pool Pool => Pools.Get(PoolName);

    public static Node Spawn(string templatePath, Vector2 position, float rotation = 0) => Pool.Spawn(templatePath, position, rotation);

    [return: NotNullIfNotNull(nameof(template))]
    public static Node? Spawn(Template? template, Vector2 position, float rotation = 0) =>
        template is null ? null : Pool.Spawn(template, position, rotation);

    /// <summary>Shows an effect that does not end by itself for one second of real time.</summary>
    public static void SpawnBriefly(Template template, Vector2 position)
    {
        var effect = Pool.Spawn(template, position);
        effect.DelayReal(1, effect.Despawn);
    }

    /// <summary>An effect that goes back to its pool after <paramref name="lifetime"/>. Its emitters draw in the order given.</summary>
    public static Node Build(string name, float lifetime, params ReadOnlySpan<ParticleEmitter> emitters) =>
        new Node(name).Emitting(emitters).ReturningAfter(lifetime, PoolName);

    public static Node Emitting(this Node node, params ReadOnlySpan<ParticleEmitter> emitters)
    {
        foreach (var emitter in emitters)
        {
            node.Add(emitter);
        }

        return node;
    }

    public static Node ReturningAfter(this Node node, float lifetime, string poolName) =>
        node.Add(new AutoDestroy { _poolName = poolName, _autoDespawn = true, _autoDespawnDuration = lifetime }).Node;
}
