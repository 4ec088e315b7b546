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
            Assert.Equal(expected, clip.Events.Select(moment => moment.Name));
        }

        Assert.True(rig.GetClip("die").Holds);
        Assert.True(rig.HasBone("muzzle"));
    }
}
