namespace Roadhold.Data;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A scene's shelf of hit effects and hero templates.</summary>
public sealed class PrefabsInGame : Component
{
    private static PrefabsInGame? instance;

    public Template? prefabsEnemyHitBlood;
    public Template? prefabsEnemyHeadShotBlood;
    public Template? prefabsEnemyDie;
    public Template[] prefabsMainHeroInGame = [];

    public static PrefabsInGame GetInstance() => instance ??= Scenes.Root.Child(nameof(PrefabsInGame)).Add<PrefabsInGame>();

    // Nothing in the game calls the next three; they stay as the class has always offered them.
    public Template? GetPrefabEnemyHitBlood() => prefabsEnemyHitBlood;

    public Template? GetPrefabEnemyHitHeadShoot() => prefabsEnemyHeadShotBlood;

    public Template? GetPrefabEnemyDie() => prefabsEnemyDie;

    public Template GetMainHero(int heroId) => prefabsMainHeroInGame[heroId - 1];

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Template GetPrefabsSupport(int supportId) => GetMainHero(supportId);

    protected override void Start() => instance = this;

    protected override void OnDestroy() => instance = null;
}
