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
    private const string CutEffect = "Skills/Cut";

    private static readonly Vector2 attack1 = new(1, 1.6f);
    private static readonly Vector2 attack2 = new(1.3f, 0.8f);

    private static readonly (string Clip, SlashSkillAttackPoint Points)[] slashSequence =
    [
        ("skill_1", SlashSkillAttackPoint.Attack1), ("skill_2", SlashSkillAttackPoint.Attack2), ("skill_3", SlashSkillAttackPoint.Both),
        ("skill_1", SlashSkillAttackPoint.Attack1), ("skill_2", SlashSkillAttackPoint.Attack2), ("skill_3", SlashSkillAttackPoint.Both),
    ];

    private readonly KillStacks attackSpeedBuffs;
    private Node jasonFlameFx = null!;
    private SlashSkillAttackPoint currentAttackPoint;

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
        if (AcquireTarget() is not { } victim)
        {
            yield break;
        }

        yield return Wait.For(RunUpTo(victim, skillTargetOffset, runWp3AnimAsset));
        foreach (var (clip, points) in slashSequence)
        {
            currentAttackPoint = points;
            yield return PlayStrike(clip, skillAnimationSpeed);
        }
    }

    protected override void Strike(SkillModel skill)
    {
        var (points, feet, facing) = (currentAttackPoint, Position, _heroMeshRender!.Facing);
        SoundManager.instance.PlaySound(SoundKey.sword_sound);
        Cut(SlashSkillAttackPoint.Attack1, attack1, tilt: -30);
        Cut(SlashSkillAttackPoint.Attack2, attack2, tilt: 30);

        void Cut(SlashSkillAttackPoint point, Vector2 offset, float tilt)
        {
            if (points.HasFlag(point))
            {
                var center = feet + (offset with { X = offset.X * facing });
                Effects.Spawn(CutEffect, center, facing > 0 ? tilt : 180 - tilt);
                Blast.Hit(this, center, skillDamageRadius, ShareOfShot(skill));
            }
        }
    }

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
        new("fx/common/slash") { Burst = 1, Color = Bursts.Fire, Spread = 0, Speed = 9, Size = 2.8f, SizeOverLife = [0.6f, 1, 1.1f], Lifetime = 0.24f },
        new("fx/common/slash") { Burst = 1, Color = Bursts.WhiteHot, Spread = 0, Speed = 11, Size = 2, SizeOverLife = [0.6f, 1, 1.1f], Lifetime = 0.2f },
        Bursts.Sparks(Bursts.Fire, 10, speed: 18, direction: 0, spread: 120));

    private void UpdateAttackSpeedStack(int change)
    {
        heroData.AddSpeedBuff(change * attackSpeedPerStack);
        NotifyDataUpdated();
    }
}
