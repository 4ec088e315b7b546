/*
 * Splits the active skill in two: ActiveSkill starts it through the base class and asks for the
 * camera, and the shell leaves only when OnCreateBullet, run after a shot, finds a skill cue to
 * take. OnHitEnemy works apart from that, rolling for a stun on each hit and counting the stuns
 * towards the rally. A wave's end destroys the last shell but leaves the count as it is.
 */
namespace Roadhold.Units;

/// <summary>Lobs a shell that stuns. His hits can stun too, and enough stuns rally the whole line-up.</summary>
public sealed class BigDaddy : HeroBase
{
    private const int stunCount = 25;
    private const float passiveStun = 1;
    private const float stunRate = 30;
    private const float radius = 2;
    private const float FallbackDistance = 5;
    private const string bulletPf = BigDaddyBullet.TemplatePath;

    private Node skillPoint = null!;
    private int counter;
    private BigDaddyBullet? bullet;

    public override void OnInits()
    {
        base.OnInits();
        ListenAfterShot(OnCreateBullet);
    }

    public override void ActiveSkill()
    {
        base.ActiveSkill();
        isFocus = FocusOn(Position, focusHoldTime: 0.25f, scaleTime: 0.5f);
    }

    public override void OnHitEnemy(EnemyBase enemy)
    {
        if (GetSkillType(SkillKind.Passive) is not { } passive || !MPHelper.RandomPercent(stunRate * Percent.Hundredth))
        {
            return;
        }

        enemy.StunEnemy(passiveStun);
        // Stuns are counted, not hits: at 30 in 100, 25 of them take about 83 hits on average.
        if (++counter == stunCount)
        {
            counter = 0;
            BuffLineUp(passive);
        }
    }

    public override void OnWaveClean()
    {
        base.OnWaveClean();
        bullet.OrNull()?.Node.Destroy();
    }

    [Template("Heroes/bigdaddy")]
    private static Node Build()
    {
        var hero = Assemble<BigDaddy>("bigdaddy");
        hero.skillPoint = hero._heroMeshRender!.Follow("launcher", nameof(skillPoint));
        return hero.Node;
    }

    private void OnCreateBullet()
    {
        // Without a cue this was an ordinary shot, and no shell is launched.
        if (TakeSkillCue() is not { } skill)
        {
            return;
        }

        bullet = Templates.Get(bulletPf).Instantiate(skillPoint.Position, 0, Node.Parent).Require<BigDaddyBullet>();
        bullet.SetHero(this);
        bullet.Setup(ShareOfDps(skill), radius, skill.duration, TargetPointOrAhead(FallbackDistance));
    }
}
