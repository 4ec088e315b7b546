/*
 * Plays the dash skill as a coroutine and keeps a stack of short attack-speed buffs beside it.
 * Cast lights the flame, plays the opening clip, runs up to an enemy and then plays six strike
 * clips in turn. Before each clip it stores the attack point in currentAttackPoint, which Strike
 * reads when it deals the damage, so that order must be kept. Kills feed attackSpeedBuffs, and
 * Update drops the stacks that have run out; the speed itself is changed in
 * UpdateAttackSpeedStack.
 */
namespace Roadhold.Units;

/// <summary>Dashes in and cuts six times. Each kill makes her attack faster for a moment.</summary>
public sealed class JBlade : DashHero
{
    private const float skillTargetOffset = 1.5f;
    private const float skillDamageRadius = 4;
    private const float skillAnimationSpeed = 2;
    private const float stackTime = 2;
    private const float attackSpeedPerStack = 10;
    private const string startSkillAnimAsset = "skill";
    private const string runWp3AnimAsset = "skill_run";
    private const string skill1AnimAsset = "skill_1";
    private const string skill2AnimAsset = "skill_2";
    private const string skill3AnimAsset = "skill_3";
    private const string CutEffect = "Skills/Cut";
    private const float CutTilt = 30;

    private static readonly Vector2 attack1 = new(1, 1.6f);
    private static readonly Vector2 attack2 = new(1.3f, 0.8f);

    private static readonly string[] slashSequence =
        [skill1AnimAsset, skill2AnimAsset, skill3AnimAsset, skill1AnimAsset, skill2AnimAsset, skill3AnimAsset];

    private readonly KillStacks attackSpeedBuffs;
    private Node jasonFlameFx = null!;
    private SlashSkillAttackPoint currentAttackPoint;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to an instance method.
    /// </summary>
    public JBlade() => attackSpeedBuffs = new KillStacks(stackTime, UpdateAttackSpeedStack);

    [Flags]
    private enum SlashSkillAttackPoint
    {
        None = 0,
        Attack1 = 1,
        Attack2 = 2,
        Both = Attack1 | Attack2,
    }

    public override void OnKillEnemy(EnemyBase enemy)
    {
        if (GetSkillType(SkillKind.Passive) is not null)
        {
            attackSpeedBuffs.Add();
        }
    }

    protected override void Update()
    {
        base.Update();
        attackSpeedBuffs.DropExpired();
    }

    protected override IEnumerator<Wait> Cast(EnemyBase target)
    {
        jasonFlameFx.SetActive(true);
        yield return PlaySkillAnimation(startSkillAnimAsset);
        // The target handed in may be gone after the opening clip, so one is acquired afresh; with
        // none left the cast ends before the run and the cuts.
        if (AcquireTarget() is not { } victim)
        {
            yield break;
        }

        yield return Wait.For(RunUpTo(victim, skillTargetOffset, runWp3AnimAsset));
        foreach (var (cut, clip) in slashSequence.Index())
        {
            currentAttackPoint = GetAttackPoint(cut);
            yield return PlayStrike(clip, skillAnimationSpeed);
        }
    }

    protected override void Strike(SkillModel skill)
    {
        SoundManager.instance.PlaySound(SoundKey.sword_sound);
        DealSlashDamage(currentAttackPoint, ShareOfShot(skill));
    }

    /// <summary>
    /// The flame is put out here and not at the end of Cast, which can leave early when no enemy is
    /// found.
    /// </summary>
    protected override void OnDashEnded() => jasonFlameFx.SetActive(false);

    [Template("Heroes/jblade")]
    private static Node Build()
    {
        var hero = Assemble<JBlade>("jblade");
        hero.jasonFlameFx = hero.Node.Child("jasonFlameFx", 0, 0.8f).SetActive(false).Emitting(new ParticleEmitter("fx/common/flame")
        {
            Rate = 45,
            ColorOverLife = [Bursts.WhiteHot, Bursts.Fire, Color.Hex(0xff5348)],
            Area = new Vector2(1.2f, 1.3f),
            Direction = 90,
            Spread = 20,
            Speed = (1.5f, 3.5f),
            Size = (0.6f, 1.1f),
            SizeOverLife = [0.6f, 1, 0.2f],
            Lifetime = 0.45f,
            Order = -1,
        });
        return hero.Node;
    }

    [Template(CutEffect)]
    private static Node BuildCut() => Effects.Build(
        "Cut",
        0.35f,
        Crescent(Bursts.Fire, size: 2.8f, speed: 9, lifetime: 0.24f),
        Crescent(Bursts.WhiteHot, size: 2, speed: 11, lifetime: 0.2f),
        Bursts.Sparks(Bursts.Fire, 10, speed: 18, direction: 0, spread: 120));

    private static ParticleEmitter Crescent(Color color, float size, float speed, float lifetime) => new("fx/common/slash")
    {
        Burst = 1,
        Color = color,
        Spread = 0,
        Speed = speed,
        Size = size,
        SizeOverLife = [0.6f, 1, 1.1f],
        Lifetime = lifetime,
    };

    /// <summary>
    /// Cuts 0 to 5 give Attack1, Attack2, Both, Attack1, Attack2, Both; cut 4, for example, has 4 %
    /// 3 = 1 and so Attack2. With two blows in each Both, a full skill deals eight blows.
    /// </summary>
    private static SlashSkillAttackPoint GetAttackPoint(int cut) => (cut % 3) switch
    {
        0 => SlashSkillAttackPoint.Attack1,
        1 => SlashSkillAttackPoint.Attack2,
        _ => SlashSkillAttackPoint.Both,
    };

    // The first of two cuts may clear the wave, which puts her back at once; so her place is read before either.
    private void DealSlashDamage(SlashSkillAttackPoint points, double damage)
    {
        var (feet, facing) = (Position, _heroMeshRender!.Facing);
        if (points.HasFlag(SlashSkillAttackPoint.Attack1))
        {
            DealSlashDamageAt(attack1, -CutTilt);
        }

        if (points.HasFlag(SlashSkillAttackPoint.Attack2))
        {
            DealSlashDamageAt(attack2, CutTilt);
        }

        void DealSlashDamageAt(Vector2 point, float tilt)
        {
            // The offset is mirrored with her facing: with feet at (5, 0) and a facing of -1,
            // attack1 lands at (4, 1.6).
            var center = feet + (point with { X = point.X * facing });
            // Facing left, the angle is mirrored too: a tilt of 30 becomes 150, and -30 becomes
            // 210.
            Effects.Spawn(CutEffect, center, facing > 0 ? tilt : 180 - tilt);
            // Each call carries the whole damage. The two centres lie less than one unit apart
            // against a radius of 4, so on a Both cut an enemy close to her is hit twice.
            Blast.Hit(this, center, skillDamageRadius, damage);
        }
    }

    private void UpdateAttackSpeedStack(int change)
    {
        // The change is added as a difference: 1 adds 10 and -1 takes the same 10 away, so gains
        // and losses have to balance.
        heroData.AddSpeedBuff(change * attackSpeedPerStack);
        NotifyDataUpdated();
    }
}
