/*
 * Runs the rush's crowd of zombies from one pool per template. SpawnEnemy picks the lists for the
 * player's zone and starts the spawn box; each zombie placed after that goes through
 * SpawnRushEnemy, which takes it from the pool or builds it. A zombie leaves the road by dying,
 * which scores at once and recycles it after a delay, or by falling behind the jeep, which
 * recycles it immediately. IsPass stays false, because the clock and not the crowd ends the run.
 */
namespace Roadhold.Battle;

/// <summary>Fills the road ahead of the rush's jeep with the zombies of the player's zone, scores their deaths and reuses them.</summary>
public sealed partial class RushEnemyWaveController : EnemyWaveController
{
    private const int LastZone = 9;
    private const int EnemyIdsPerZone = 5;
    private const int BossScore = 3;
    private const float CorpseTime = 0.75f;

    public float recycleBehindDistance = 7;
    public float enemyApproachDistance = 10;
    public int dudivoCountBeforeBoss = 20;
    public RushLevelAssetData? assetData;
    public RushSpawnBoxController spawnBoxController = null!;

    /// <summary>The file of enemy definitions that the walking speeds come from.</summary>
    public string? enemyEditorDataAsset;

    /// <summary>
    /// Holds the zombies built here, whether on the road, dying or pooled. ResetEnemies walks this
    /// list and not activeEnemies, because a corpse waiting for its delay has already left the
    /// active one.
    /// </summary>
    public readonly List<EnemyBase> allEnemies = [];

    /// <summary>The zombies on the road that have been neither shot nor recycled.</summary>
    public readonly List<EnemyBase> activeEnemies = [];

    /// <summary>
    /// Tells which pool a zombie goes back to, and which template a boss check compares.
    /// </summary>
    private readonly Dictionary<EnemyBase, Template> prefabByEnemy = [];
    private readonly Dictionary<Template, Queue<EnemyBase>> recycledEnemiesByPrefab = [];
    private readonly List<EnemyReference> zoneDudivoList = [];
    private readonly List<EnemyReference> zoneBossList = [];
    private ListEnemy? enemyEditorData;
    private int campaignZone;
    private bool isSpawning;
    /// <summary>
    /// Ordinary zombies placed since the last boss. Once it reaches dudivoCountBeforeBoss the next
    /// pick comes from the boss list, if that has entries, and placing the boss sets it back to 0.
    /// A failed placement leaves it as it was.
    /// </summary>
    private int spawnedDudivoCount;

    public static RushEnemyWaveController? Instance
    {
        get => field.OrNull();
        private set;
    }

    public static int GetCampaignZone(int progress) => ZoneOf(progress, GameConstant.CAMPAIGN_LEVEL_PER_ZONE);

    public static int GetZoneFromEnemyId(int enemyId) => ZoneOf(enemyId, EnemyIdsPerZone);

    public override bool IsPass() => false;

    public override void SpawnEnemy()
    {
        SelectEnemyListsForCampaignZone();
        isSpawning = true;
        spawnedDudivoCount = 0;
        // The lists and the boss count must be ready before this, since placing a zombie reads
        // both.
        spawnBoxController.StartSpawning();
    }

    public override void ResetEnemies()
    {
        isSpawning = false;
        spawnBoxController.StopSpawning();
        allEnemies.ForEach(RecycleEnemy);
    }

    public void RecycleEnemy(EnemyBase enemy)
    {
        // The lookup also turns away a zombie that GetEnemy did not build, as it has no pool to
        // return to.
        if (!enemy.IsAlive() || !prefabByEnemy.TryGetValue(enemy, out var template))
            return;

        activeEnemies.Remove(enemy);
        var pool = recycledEnemiesByPrefab[template];
        // ResetEnemies also reaches zombies that already lie in the pool. A second entry in the
        // queue would hand the same one out for two places.
        if (pool.Contains(enemy))
            return;

        // Dead, so that no gun keeps it as its target.
        enemy.SetState(EnemyState.Die);
        enemy.Node.KillTweens();
        enemy.Node.SetActive(false);
        pool.Enqueue(enemy);
    }

    /// <summary>Recycles after real time. An earlier recycling calls this one off, so it never takes a zombie in its next life.</summary>
    public void RecycleAfter(EnemyBase enemy, float seconds)
    {
        RushZombieLook.VanishWithin(enemy, seconds);
        enemy.Node.DelayReal(seconds, () => RecycleEnemy(enemy));
    }

    protected override void Awake()
    {
        Instance = this;
        LoadEnemyEditorData();
    }

    protected override void Update()
    {
        if (isSpawning && GameManager.Current.gameState == GameState.Fighting)
            UpdateActiveEnemies();
    }

    /// <summary>
    /// Numbers count from 1, and the result stays within zones 1 to 9. With 5 ids per zone, ids 1
    /// to 5 give zone 1 and id 6 gives zone 2; 0 or less is treated as 1, and 46 or more still
    /// gives 9.
    /// </summary>
    private static int ZoneOf(int number, int perZone) => Math.Min((Math.Max(number, 1) - 1) / perZone + 1, LastZone);

    private void LoadEnemyEditorData() =>
        enemyEditorData = enemyEditorDataAsset is null ? null : FileUtils.LoadJsonFileWithtextAsset<ListEnemy>(enemyEditorDataAsset);

    private void SelectEnemyListsForCampaignZone()
    {
        campaignZone = GetCampaignZone(CampaignDataManager.GetInstance().GetProgress());
        zoneDudivoList.Clear();
        zoneBossList.Clear();
        AddEnemiesForZone(assetData?.dudivoList ?? [], zoneDudivoList);
        AddEnemiesForZone(assetData?.bossList ?? [], zoneBossList);
        // The run goes on after this message. With the list empty a pick gives null, so the count
        // towards a boss does not rise either and the road stays empty.
        if (zoneDudivoList.Count == 0)
            Log.Error($"Rush has no zombie prefab configured for campaign zone {campaignZone}.");
    }

    /// <summary>
    /// Filters by campaignZone, which therefore has to be set before the lists are filled.
    /// </summary>
    private void AddEnemiesForZone(List<EnemyReference> source, List<EnemyReference> destination) =>
        destination.AddRange(source.Where(reference => reference is not null && GetZoneFromEnemyId(reference.enemyId) == campaignZone));

    private void SpawnRushEnemy(Vector2 position, EnemyReference reference, Template template)
    {
        var enemy = GetEnemy(template);
        enemy._enemyStat.blood = 1;
        enemy._enemyStat.armor = 1;
        enemy.OnInits();
        enemy._isReady = true;
        ApplyEnemyEditorSpeed(enemy, reference.enemyId);
        enemy.Get<EnemyRushLogic>()?.SetApproachDistance(enemyApproachDistance);
        StandAt(enemy, position, template.Prototype.Require<RigidBody>());
        // GetEnemy returns the zombie inactive, and it is switched on only now, so that it does
        // not show at the spot where its last life ended.
        enemy.Node.SetActive(true);
        activeEnemies.Add(enemy);
        enemy._enemyAnimation.Facing(Rng.Value < 0.5f ? 1 : -1);

        // Out of step with its neighbours.
        enemy._enemyMeshRender.ClipTime = Rng.Value * enemy._enemyAnimation.GetLength(EnemyState.Idle);
    }

    /// <summary>Undoes all that a throw in an earlier life did.</summary>
    private static void StandAt(EnemyBase enemy, Vector2 position, RigidBody original)
    {
        enemy.Position = position;
        enemy.Node.LocalRotation = 0;
        enemy._enemyRig.Type = original.Type;
        enemy._enemyRig.FreezeRotation = original.FreezeRotation;
        enemy._enemyRig.Stop();
        RushZombieLook.SetAirborne(enemy, false);
    }

    private EnemyBase GetEnemy(Template template)
    {
        if (!recycledEnemiesByPrefab.TryGetValue(template, out var pool))
            recycledEnemiesByPrefab[template] = pool = new();
        if (pool.TryDequeue(out var enemy))
            return enemy;

        enemy = Node.AddChild(template.Build().SetActive(false)).Require<EnemyBase>();
        // Subscribed once, when the zombie is built. Doing it on each reuse would score a single
        // death several times.
        enemy.OnDeadCallBack += OnEnemyDead;
        allEnemies.Add(enemy);
        prefabByEnemy[enemy] = template;
        return enemy;
    }

    private void ApplyEnemyEditorSpeed(EnemyBase enemy, int enemyId)
    {
        // Without definitions, or without an entry for this id, moveSpeed keeps the value it
        // already has.
        if (enemyEditorData?.listEnemy?.Find(entry => entry?.charID == enemyId) is { } definition)
            enemy._enemyStat.moveSpeed = definition.GetMoveSpeed();
    }

    private void OnEnemyDead(EnemyBase enemy)
    {
        // Taken off the list at once, so that UpdateActiveEnemies does not recycle the corpse
        // before its time when the jeep drives past.
        activeEnemies.Remove(enemy);
        RushModeManager.Instance.OnEnemyDie(IsBossEnemy(enemy) ? BossScore : 1);
        RecycleAfter(enemy, CorpseTime);
    }

    /// <summary>
    /// Either the zombie's own flag or a template from the zone's boss list makes it a boss, worth
    /// 3 instead of 1.
    /// </summary>
    private bool IsBossEnemy(EnemyBase enemy) => enemy.isBoss || zoneBossList.Exists(boss => boss.LoadPrefab() == prefabByEnemy[enemy]);

    private void UpdateActiveEnemies()
    {
        var rearmost = spawnBoxController.GetJeepPosition().X - recycleBehindDistance;
        // Goes backwards because RecycleEnemy removes the entry from this same list. With the jeep
        // at 50 and a distance of 7, zombies left of 43 are taken.
        for (var i = activeEnemies.Count - 1; i >= 0; i--)
        {
            if (activeEnemies[i].Position.X < rearmost)
                RecycleEnemy(activeEnemies[i]);
        }
    }
}
