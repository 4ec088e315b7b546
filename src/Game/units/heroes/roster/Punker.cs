/*
 * Turns a cued skill shot into a rocket and keeps a damage bonus that grows with kills.
 * ActiveSkill moves the aim point up, and the after-shot listener OnCreateRocket launches the
 * rocket once a skill cue is waiting; OnSkillDone puts the aim point back. Kills feed KillStacks,
 * which reports changes to UpdateStack, and Update lets old stacks run out.
 */
namespace Roadhold.Units;

/// <summary>Fires a rocket that always hits critically. Each kill raises her damage for a moment.</summary>
public sealed class Punker : HeroBase
{
    private const float stackTime = 2;
    private const float LaunchAngle = 65;
    private const float FallbackDistance = 5;

    private static readonly Vector2 RaisedAim = new(3, 7);

    private readonly KillStacks buffs;
    private Node bulletPos = null!;
    private PunkerRocket? bullet;
    private Vector2 cachedAnim;

    public Punker() => buffs = new KillStacks(stackTime, UpdateStack);

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnCreateRocket);
    }

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        cachedAnim = _bulletAimPos.LocalPosition;
        _bulletAimPos.LocalPosition = RaisedAim;
        isFocus = FocusOn(Position + new Vector2(2, 0), focusHoldTime: 1, scaleTime: 0.5f);
    }

    public override void OnSkillDone()
    {
        // A saved aim position exists only once a skill has begun; restoring without one would
        // move the aim point to zero.
        if (isUseSkill)
        {
            _bulletAimPos.LocalPosition = cachedAnim;
        }

        base.OnSkillDone();
    }

    public override void OnKillEnemy(EnemyBase enemy)
    {
        if (GetSkillType(SkillKind.Passive) is not null)
        {
            buffs.Add();
        }
    }

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        bullet?.CleanBullet();
    }

    protected override void Update()
    {
        base.Update();
        buffs.DropExpired();
    }

    [Template("Heroes/punker")]
    private static Node Build()
    {
        var hero = Assemble<Punker>("punker", out var body);
        hero.bulletPos = body.heroMeshRenderer.Follow("launcher", nameof(bulletPos));
        return hero.Node;
    }

    private void OnCreateRocket()
    {
        // The listener also hears ordinary shots; without a skill cue they launch nothing.
        if (TakeSkillCue() is not { } skill)
        {
            return;
        }

        // One rocket is made at the first launch and used again for later ones.
        bullet ??= Companion<PunkerRocket>(PunkerRocket.Firework);
        (bullet.Position, bullet.Node.Rotation) = (bulletPos.Position, LaunchAngle);
        bullet.SetHero(this);
        // No critical roll is made: the critical damage goes straight into the amount.
        bullet.Setup(Percent.Raise(ShareOfDps(skill), heroData.GetHeroCritDamage()), TargetPointOrAhead(FallbackDistance), isCrit: true);
        bullet.Show();
    }

    private void UpdateStack(int change)
    {
        // The change is signed, so lost stacks take back what they gave: -2 at 15 per stack adds
        // -30. Without the passive it adds 0.
        heroData.AddDamageBuff(change * (GetSkillType(SkillKind.Passive)?.GetSkillDamage() ?? 0));
        NotifyDataUpdated();
    }
}
