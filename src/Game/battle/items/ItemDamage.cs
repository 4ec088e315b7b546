namespace Roadhold.Battle;

/// <summary>What a damaging item deals, and who is credited with it.</summary>
public static class ItemDamage
{
    public static HeroBase Dealer => Flow.jeep.fakeHero;

    private static GameplayController Flow => GameManager.Current.gameplayController;

    public static double At(float damageRate) => Flow.GetTotalPlayerDamage(includeDeadHero: true, includeJeep: true) * damageRate;
}
