/*
 * Checks the data behind the enemies without a fight: the animation clips with their timed events,
 * and the colliders of the templates. The rig test runs once for each rig under "enemies/", while
 * the collider test walks through each catalogue record in each variant.
 */
namespace Roadhold.Tests;

public sealed class EnemyRigTests
{
    public static TheoryData<string> Enemies => [.. Rigs.Names.Where(name => name.StartsWith("enemies/", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Enemies))]
    public void AnEnemyHitsOncePerAttackAndOnlyThen(string name)
    {
        var rig = Rigs.Get(name);
        Assert.All(["idle", "move", "attack", "die"], clip => Assert.Contains(clip, rig.Clips));
        foreach (var (clipName, clip) in rig.Clips)
        {
            string[] expected = clipName switch
            {
                "attack" or "attack_skill" => ["atk"],
                "move" => ["step", "step"],
                _ => [],
            };
            // Names and order must both match. A second "atk" in an attack clip or one in any
            // other clip fails here, as do events in clips that the switch doesn't name.
            Assert.Equal(expected, clip.Events.Select(moment => moment.Name));
        }

        Assert.True(rig.GetClip("die").Holds);
        Assert.True(rig.HasBone("muzzle"));
    }

    /// <summary>Blasts count the colliders they touch, so a second hit box would double an enemy's share of every blast.</summary>
    [Fact]
    public void EveryEnemyHasOneHitBoxAndOneBody()
    {
        // The templates are read with a harness that opens no scene.
        using var game = new GameHarness(new() { FirstScene = null });
        Assert.All(
            from record in EnemyCatalog.All
            from variant in Enum.GetValues<EnemyVariant>()
            select EnemyCatalog.PathOf(variant, record.Id),
            path =>
            {
                var colliders = Templates.Get(path).Prototype.Subtree().SelectMany(node => node.Components.OfType<Collider>()).ToList();
                // The trigger is the hit box and the solid collider the body, counted over the
                // template's whole subtree.
                Assert.Equal((1, 1), (colliders.Count(collider => collider.IsTrigger), colliders.Count(collider => !collider.IsTrigger)));
            });
    }
}
