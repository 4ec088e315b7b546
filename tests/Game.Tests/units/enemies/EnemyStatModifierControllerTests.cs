/*
 * Checks how buffs and slows from several sources combine in an enemy's modifiers. Each entry
 * belongs to a named source, and for each stat only the strongest buff and the strongest slow
 * count. The first test needs a harness because slows end with game time; the second works on
 * buffs alone and needs none.
 */
namespace Roadhold.Tests;

public sealed class EnemyStatModifierControllerTests
{
    [Fact]
    public void OnlyTheStrongestCountsASourceReplacesItselfAndSlowsRunOut()
    {
        using var game = new GameHarness(new() { FirstScene = null });
        var modifiers = new EnemyStatModifierController();
        modifiers.ApplyMoveSpeedSlow("snow", 0.9f, 9);
        modifiers.ApplyMoveSpeedSlow("snow", 0.4f, 1);
        modifiers.AddMoveSpeedBuff("flag", 0.3f);
        modifiers.AddMoveSpeedBuff("weaker flag", 0.1f);
        modifiers.ApplyAttackSpeedSlow("snow", 1.5f, 1);
        modifiers.ApplyAttackSpeedSlow("gas", 0.3f, 3);
        // The weaker snow slow has replaced the first, and the buff is added after the slow: 0.8 *
        // 0.6 + 0.3 = 0.78.
        Assert.Equal(0.78f, modifiers.GetMoveSpeedMultiplier(0.8f), 1e-5f);
        // A slow of 1.5 would turn the speed negative, so it stops at 0.01.
        Assert.Equal(0.01f, modifiers.GetAttackSpeedMultiplier(), 1e-5f);

        game.RunSeconds(1.1f);
        // The replaced slow's 9 seconds are gone with it, which leaves 0.8 + 0.3. For attacks the
        // gas still holds: 1 - 0.3 = 0.7.
        Assert.Equal(1.1f, modifiers.GetMoveSpeedMultiplier(0.8f), 1e-5f);
        Assert.Equal(0.7f, modifiers.GetAttackSpeedMultiplier(), 1e-5f);
    }

    [Fact]
    public void TheStrongestBuffGivesWayWhenItIsWeakenedRemovedOrCleared()
    {
        var modifiers = new EnemyStatModifierController();
        modifiers.AddArmorBuff("tower", 10);
        modifiers.AddArmorBuff("flag", 4);
        Assert.Equal(10, modifiers.GetArmorBuffValue());

        modifiers.AddArmorBuff("tower", 2);
        // The tower's new value replaces its 10, so the flag's 4 is now the strongest.
        Assert.Equal(4, modifiers.GetArmorBuffValue());

        modifiers.RemoveArmorBuff("flag");
        Assert.Equal(2, modifiers.GetArmorBuffValue());

        modifiers.Clear();
        Assert.Equal(0, modifiers.GetArmorBuffValue());
    }
}
