/*
 * Runs a chain of timed summons in which owner and copies share one class, told apart by
 * miniOwner. For the owner, an enemy's death leads to a box after BoxDelay; ActiveSkill opens the
 * waiting boxes into copies, and each copy goes when its time is up or when it dies. Boxes and
 * copies are timed through TrackSummonTween, so ClearAllSummons can drop the timers together at
 * the end of a wave or on destruction. Each copy also gives the owner a temporary damage bonus.
 */
namespace Roadhold.Units;

/// <summary>Fallen enemies leave toy boxes, which his skill springs open into small copies of him, of this class too.</summary>
public sealed class Rudolph : HeroBase
{
    private const float miniScale = 0.5f;
    private const float miniDamageScale = 0.5f;
    private const float miniBloodScale = 0.2f;
    private const float BoxDelay = 0.25f;
    private const float BoxLifetime = 10;
    private const float BoxExitTime = 1;
    private const string clownBoxPrefab = "Skills/ToyBox";
    private const string spawnFxPrefab = "Skills/Confetti";
    private const string Appear = "Appear";
    private const string Vanish = "Vanish";

    /// <summary>The boxes on the field in order of appearance, each with its expiry.</summary>
    private readonly OrderedDictionary<Node, Tween> clownBoxes = [];

    private readonly List<Node> pendingDespawnBoxes = [];
    private readonly List<Rudolph> miniRudolphs = [];
    private readonly List<Tween> summonTweens = [];
    private readonly List<Tween> miniDamageBuffTweens = [];
    private Rudolph? miniOwner;

    public bool isMini => miniOwner is not null;

    private static HeroLineUpGroup? LineUp => HeroLineUpManager.Instance?.GetHeroLineUpGroup();

    public override void OnInits()
    {
        base.OnInits();
        // Copies do not listen, so kills are not answered with a further box per copy.
        if (!isMini)
        {
            // Removing first keeps a single subscription when OnInits runs again; two would leave
            // two boxes per enemy.
            EnemyBase.OnAnyEnemyDeadCallBack -= OnEnemyDead;
            EnemyBase.OnAnyEnemyDeadCallBack += OnEnemyDead;
        }
    }

    public override void ActiveSkill()
    {
        if (GetSkillType(SkillKind.Active) is not { } skill)
        {
            return;
        }

        base.ActiveSkill();
        // Works on a copied list, newest box first, because ClearClownBox takes entries out of
        // clownBoxes during the loop.
        foreach (var box in clownBoxes.Keys.Reverse().ToList())
        {
            SpawnMiniRudolph(box.Position, skill.duration);
            ClearClownBox(box);
        }
    }

    public override void OnWaveClean()
    {
        ClearAllSummons();
        base.OnWaveClean();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and would otherwise go on calling a destroyed hero.
        EnemyBase.OnAnyEnemyDeadCallBack -= OnEnemyDead;
        ClearAllSummons();
    }

    [Template("Heroes/rudolph")]
    private static Node Build() => Assemble<Rudolph>("rudolph").Node;

    [Template(clownBoxPrefab)]
    private static Node BuildBox()
    {
        var root = new Node("ToyBox");
        var box = root.Child("box");
        root.Add<SortingGroup>();
        box.Add(new SpriteRenderer("fx/skills/toy_box"));
        var animator = root.Add(new Animator { DefaultClip = Appear });
        animator.Add(new AnimationClip(Appear, 0.5f).Scale(box, (0, 0), (0.5f, 1, Ease.OutElastic)));
        animator.Add(new AnimationClip(Vanish, 0.2f).Scale(box, (0, 1), (0.2f, 0, Ease.InBack)));
        return root;
    }

    [Template(spawnFxPrefab)]
    private static Node BuildConfetti()
    {
        var root = Effects.Build("Confetti", 0.8f);
        var smoke = Bursts.Smoke(Color.Hex(0xe9d8ff), 4, size: 0.9f, speed: 4, lifetime: 0.4f);
        root.Child("burst", 0, 0.5f).Emitting(smoke, new("fx/common/confetti")
        {
            Burst = 14,
            Palette = [Color.Hex(0xa65cff), Color.Hex(0xffc531), Color.Hex(0xff5348), Color.Hex(0x5fe3ff)],
            Direction = 90,
            Spread = 110,
            Speed = (4, 9),
            Gravity = 14,
            Drag = 2,
            Size = (0.18f, 0.3f),
            Spin = (-700, 700),
            Lifetime = 0.75f,
        });
        return root;
    }

    private static void SpawnFx(Vector2 point) => Effects.Spawn(spawnFxPrefab, point);

    private Tween TrackSummonTween(float delay, Action action)
    {
        // Finished timers are weeded out at each new one, so the list does not grow through a long
        // wave.
        summonTweens.RemoveAll(static tween => !tween.IsActive);
        summonTweens.Add(this.DelayReal(delay, action));
        return summonTweens[^1];
    }

    private void OnEnemyDead(EnemyBase enemy)
    {
        // Checked at the moment of the enemy's death; a box already on its way still comes if he
        // falls within the delay.
        if (!IsDie())
        {
            SpawnFx(enemy.Position);
            TrackSummonTween(BoxDelay, () => SpawnClownBox(enemy.Position));
        }
    }

    private void SpawnClownBox(Vector2 point)
    {
        var box = Effects.Spawn(clownBoxPrefab, point);
        clownBoxes[box] = TrackSummonTween(BoxLifetime, () => ClearClownBox(box));
    }

    // The expiry must go too: the pooled box may be a new one by the time it is due.
    private void ClearClownBox(Node box)
    {
        clownBoxes.Remove(box, out var expiry);
        expiry?.Kill();
        SpawnFx(box.Position);
        box.Require<Animator>().Play(Vanish);
        // The box is no longer one that the skill can open, but it stays listed here until its
        // exit has played, so a clean-up in that second can still return it.
        pendingDespawnBoxes.Add(box);
        TrackSummonTween(BoxExitTime, () =>
        {
            pendingDespawnBoxes.Remove(box);
            box.Despawn();
        });
    }

    private void SpawnMiniRudolph(Vector2 point, float duration)
    {
        var mini = Node.Template!.Instantiate(point, 0, Node.Parent).Require<Rudolph>();
        // Half of the owner's own scale, whatever that is: an owner at 1.2 gets copies at 0.6.
        mini.Node.LocalScale = Node.LocalScale * miniScale;
        mini.SetupMiniRudolph(this);
        miniRudolphs.Add(mini);
        AddMiniDamageBuff();
        // The copy may have died by then; ClearMiniRudolph finds it gone from the list and does
        // nothing.
        TrackSummonTween(duration, () => ClearMiniRudolph(mini));
    }

    private void SetupMiniRudolph(Rudolph owner)
    {
        // Must be set before OnInits, which tests isMini; otherwise the copy would subscribe to
        // enemy deaths and leave boxes of its own.
        miniOwner = owner;
        heroData.HasMaxAttackRange = owner.heroData.HasMaxAttackRange;
        // The scales are in place before SetupHeroData is given the owner's model.
        heroData.SetStatScale(miniDamageScale, miniBloodScale);
        SetupHeroData(owner.model);
        OnDeadCallBack += OnMiniDead;
        OnInits();
        LineUp?.RegisterTarget(this);
    }

    private void OnMiniDead(HeroBase mini) => miniOwner?.ClearMiniRudolph(this);

    private void ClearMiniRudolph(Rudolph mini)
    {
        // Death and timeout can both ask for the same copy; the result of Remove lets just the
        // first one destroy it.
        if (miniRudolphs.Remove(mini))
        {
            SpawnFx(mini.Position);
            LineUp?.UnregisterTarget(mini);
            mini.Node.Destroy();
        }
    }

    private void AddMiniDamageBuff()
    {
        if (GetSkillType(SkillKind.Passive) is { } passive)
        {
            // The amount is kept for the removal, so the same value comes off later even if the
            // skill has changed. Bonuses add up: three copies at 10 percent give 30 until their
            // timers end one by one.
            var percent = passive.GetSkillDamage();
            heroData.AddDamageBuff(percent);
            NotifyDataUpdated();
            miniDamageBuffTweens.Add(this.DelayReal(passive.duration, () => RemoveMiniDamageBuff(percent)));
        }
    }

    private void RemoveMiniDamageBuff(float percent)
    {
        heroData.AddDamageBuff(-percent);
        NotifyDataUpdated();
    }

    private void ClearMiniDamageBuffs()
    {
        // Completed rather than merely killed, so that each timer still takes its bonus off;
        // otherwise the damage would stay raised.
        miniDamageBuffTweens.ForEach(static tween => tween.Kill(complete: true));
        miniDamageBuffTweens.Clear();
    }

    /// <summary>Drops every summon timer; the boxes that were waiting to go back to the pool go at once.</summary>
    private void CancelSummonTweens()
    {
        // Killed without completing, since their actions would bring new boxes. The dead entries
        // stay until TrackSummonTween next weeds the list.
        summonTweens.ForEach(static tween => tween.Kill());
        pendingDespawnBoxes.ForEach(static box => box.Despawn());
        pendingDespawnBoxes.Clear();
    }

    private void ClearAllSummons()
    {
        // Clearing a box starts an exit timer and puts it in pendingDespawnBoxes, so
        // CancelSummonTweens has to come afterwards to return those boxes at once. Both lists are
        // copied because the clearing methods shrink them.
        clownBoxes.Keys.ToList().ForEach(ClearClownBox);
        miniRudolphs.ToList().ForEach(ClearMiniRudolph);
        CancelSummonTweens();
        ClearMiniDamageBuffs();
    }
}
