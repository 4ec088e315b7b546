/*
 * Runs the jeep in battle: its life and death, damage pictures, regeneration, airdrops and level
 * stats. Awake subscribes to the fake hero's events, readies the gun and turret, and ends by
 * loading the saved level. From then on damage and death arrive through OnTakeDamge and
 * OnFakeHeroDead, while Update heals and counts down skills only during fighting. The turret reads
 * jeepState and isAuto before each volley, so a change to either also changes when it fires.
 */
namespace Roadhold.Units;

public enum JeepState
{
    Alive,
    Die,
}

/// <summary>
/// The armoured jeep. Its health lives in a fake hero, so that everything that hurts, heals or buffs a hero works on it too.
/// </summary>
public sealed partial class Jeep : PlayerEntity
{
    /// <summary>
    /// A share of full health, not a percentage: a hit that leaves 0.94 asks for an airdrop, one
    /// that leaves exactly 0.95 does not.
    /// </summary>
    private const float AirdropHealthRate = 0.95f;
    private const float HitShakeStrength = 0.12f;
    private const float HitShakeTime = 0.2f;

    public readonly JeepConfig config = GameAssetDataManager.Get<JeepConfig>();
    public JeepState jeepState;
    public bool isAuto = true;
    public HeroBase fakeHero = null!;
    public JeepShootController shootController = null!;
    public int lowHealthAirdropLimitPerWave = 1;
    public Template? lowHealthAirdropPrefab;
    public Vector2 lowHealthAirdropOffset = new(0, 7);

    private Node gunTf = null!;
    private Node shooter = null!;
    private SpriteRenderer jeepSprite = null!;
    private List<Sprite> jeepSpriteList = [];
    private JeepLevelStat levelStat = null!;
    private float regenTimer;
    private int lowHealthAirdropsSpawnedThisWave;

    /// <summary>Raised when the saved jeep level has changed.</summary>
    public static event Action? OnAnyLevelUp;

    /// <summary>
    /// Raised at the end of ReloadLevel, so also once during Awake and not only after a real
    /// level-up.
    /// </summary>
    public event Action? OnLevelUp;

    /// <summary>The damage stage on show, 0 for the intact body.</summary>
    public int currentJeepSpriteIndex { get; private set; } = -1;

    private static int SavedLevel => GameDataManager.GetInstance().playerData.jeepDBModel.level;

    public static void InvokeAnyLevelUp() => OnAnyLevelUp?.Invoke();

    public bool IsDie() => jeepState == JeepState.Die;

    public GameState GetGameState() => BattleState;

    public double GetBuffedDamage() => fakeHero.heroData.GetHeroDamage(-1);

    public void AddWaveDamageBuff(float value) => fakeHero.heroData.AddDamageBuff(value);

    public void AddWaveCritBuff(float value) => fakeHero.heroData.AddCritRateFlatBuff(value);

    public void AddWaveHpBuff(float value)
    {
        fakeHero.heroData.AddHpBuff(value);
        fakeHero.RefreshHpText();
    }

    /// <summary>
    /// Undoes what OnFakeHeroDead set, and clears regenTimer so that no part of a second is carried
    /// over into the next fight.
    /// </summary>
    public void ResetJeep()
    {
        (jeepState, isAuto, regenTimer) = (JeepState.Alive, true, 0);
        ShowDamage(1);
        fakeHero.SetState(HeroState.Idle);
        fakeHero.StandUp();
    }

    /// <returns>False when this wave has had its drops.</returns>
    public bool TryShowAirdrop()
    {
        if (lowHealthAirdropsSpawnedThisWave >= lowHealthAirdropLimitPerWave)
        {
            return false;
        }

        if (lowHealthAirdropPrefab is null)
        {
            Log.Error("[Jeep] Low-health AirDrop prefab is not assigned.");
            return false;
        }

        // Counted only after both checks, so a missing prefab does not use up the wave's
        // allowance.
        lowHealthAirdropsSpawnedThisWave++;
        lowHealthAirdropPrefab.Instantiate(Position + lowHealthAirdropOffset).Require<AirdropUI>().ShowAirdrop();
        return true;
    }

    public override void OnWaveClean() => lowHealthAirdropsSpawnedThisWave = 0;

    public override void GetWp()
    {
        curHeroBehavior = GameManager.Current.heroGunManager.SetHeroGunComponent(Node, config.bulletModel.bulletType);
        curHeroBehavior.OnInits(shooter, -1, config.audioShoot);
    }

    public override Node GetSpawnBulletTrans() => shooter;

    /// <summary>
    /// Sets the world rotation, from the barrel's own position to the target. ResetAim clears the
    /// local rotation instead, which lines the barrel up with its parent again.
    /// </summary>
    public override void AimTarget(Vector2 pos) => gunTf.Rotation = (pos - gunTf.Position).Angle();

    public override void ResetAim() => gunTf.LocalRotation = 0;

    /// <summary>
    /// The order matters. The turret's Init stores the gun behaviour it is given, so
    /// UpdateGunBehavior has to come first. ReloadLevel fills levelStat, which is null until then
    /// and which Update reads.
    /// </summary>
    protected override void Awake()
    {
        OnAnyLevelUp += ReloadLevel;
        fakeHero.OnTakeDamge += OnTakeDamge;
        fakeHero.OnDeadCallBack += OnFakeHeroDead;
        UpdateGunBehavior();
        shootController.Init(this, curHeroBehavior!, shooter, gunTf, config.bulletModel);
        SetupSkills();
        ReloadLevel();
    }

    protected override void Update()
    {
        if (IsDie() || BattleState == GameState.None)
        {
            return;
        }

        if (BattleState != GameState.Fighting)
        {
            // Leaving the fight drops the part of a second collected so far, so each fight starts
            // its regeneration from zero.
            regenTimer = 0;
            return;
        }

        // Healing is paid in whole seconds and the rest is kept. At 0.9 with a frame of 0.2 the
        // timer reaches 1.1, heals one regain and goes on from 0.1. A frame that completes no
        // second heals 0.
        regenTimer += Time.Delta;
        var wholeSeconds = MathF.Floor(regenTimer);
        regenTimer -= wholeSeconds;
        fakeHero.HealBloodAmount(wholeSeconds * levelStat.regain, showHealFx: false);
        CountDownSkills();
    }

    /// <summary>
    /// The event is static and outlives the scene. Without this it would keep the destroyed jeep in
    /// memory and call ReloadLevel on it.
    /// </summary>
    protected override void OnDestroy() => OnAnyLevelUp -= ReloadLevel;

    /// <summary>
    /// Builds the fake hero's data anew from the level's row. With first-row values of blood B and
    /// damage D, level 151 gives a gain of 1.5, hence B + 1 and D + 1.5, while regain stays that of
    /// the first row.
    /// </summary>
    private void ReloadLevel()
    {
        levelStat = config.GetLevelStat(SavedLevel);
        fakeHero.SetupFakeHeroData(FakeHero.Model("Jeep Fake Hero", levelStat.blood, levelStat.damage));
        ShowDamage(1);
        OnLevelUp?.Invoke();
    }

    private void OnTakeDamge(float percent)
    {
        ShowDamage(percent);
        if (percent < AirdropHealthRate)
        {
            TryShowAirdrop();
        }

        Camera.Main?.Shake(HitShakeStrength, HitShakeTime);
        SoundManager.instance.PlaySoundJeepAttack();
    }

    /// <summary>
    /// Both flags are set before anyone else is told, so the UI and the gameplay controller already
    /// find a dead jeep when they are called.
    /// </summary>
    private void OnFakeHeroDead(HeroBase holder)
    {
        (isAuto, jeepState) = (false, JeepState.Die);
        ResetAim();
        Effects.Spawn(HitEffects.BigExplosion, holder.GetCenter());
        IngameUIManager.Instance?.uiInGame.OnJeepDie();
        GameManager.Current.gameplayController.OnHeroDie(holder);
    }

    private void ShowDamage(float healthRate)
    {
        // Spreads the health evenly over the pictures. With five of them, health 0.6 gives 0.4 * 4
        // = 1.6, so index 2. The list must hold at least one sprite or the lookup below throws,
        // and with exactly one the smoke is on at any health.
        currentJeepSpriteIndex = Maths.RoundToInt((1 - Maths.Clamp01(healthRate)) * (jeepSpriteList.Count - 1));
        jeepSprite.Sprite = jeepSpriteList[currentJeepSpriteIndex];
        engineSmoke.SetActive(currentJeepSpriteIndex == jeepSpriteList.Count - 1);
    }
}
