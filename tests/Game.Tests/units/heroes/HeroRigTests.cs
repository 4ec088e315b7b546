/*
 * Checks rig data by itself, with no fight running: rigs must have a visible height, and hero
 * clips must carry the "atk" event just where a shot or a skill's damage is expected.
 */
namespace Roadhold.Tests;

public sealed class HeroRigTests
{
    private static readonly string[] Poses = ["pistol", "rifle", "sniper"];

    [Fact]
    public void EveryRigFileLoadsAndDrawsSomething() =>
        Assert.All(Rigs.Names, name => Assert.True(Rigs.Get(name).Bounds.Height > 0, $"{name} has no parts."));

    [Fact]
    public void EveryHeroShootsOncePerAttackAndOnlyThen()
    {
        var heroes = Rigs.Names.Where(name => name.StartsWith("heroes/", StringComparison.Ordinal)).Select(Rigs.Get).ToArray();
        // Without this the loop below would pass on an empty list.
        Assert.NotEmpty(heroes);
        foreach (var (rig, pose) in heroes.SelectMany(rig => Poses.Select(pose => (rig, pose))))
        {
            // Assert.Single fails on zero or several events and returns the one it finds, so this
            // checks the count and the name together.
            Assert.Equal("atk", Assert.Single(rig.GetClip($"{pose}_attack").Events).Name);
            Assert.All(["idle", "run", "victory", "dead"], state => Assert.Empty(rig.GetClip($"{pose}_{state}").Events));
        }
    }

    /// <summary>
    /// A count of 0 expects a clip without "atk"; events of other names are not counted.
    /// </summary>
    [Theory]
    [InlineData("bigdaddy", "skill", 1)]
    [InlineData("punker", "skill", 1)]
    [InlineData("squirrel", "skill", 1)]
    [InlineData("tesla", "skill", 1)]
    [InlineData("nam", "skill", 1)]
    [InlineData("jblade", "skill_1", 1)]
    [InlineData("jblade", "skill_2", 1)]
    [InlineData("jblade", "skill_3", 1)]
    [InlineData("jblade", "skill", 0)]
    [InlineData("rudolph", "skill", 0)]
    public void ASkillClipRaisesTheEventThatItsDamageHangsOn(string hero, string clip, int count) =>
        Assert.Equal(count, Rigs.Get($"heroes/{hero}").GetClip(clip).Events.Count(moment => moment.Name == "atk"));
}
