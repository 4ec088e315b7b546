/*
 * Runs a timed barrage and answers critical hits with an extra bolt. ActiveSkill starts the
 * CastDeathZone routine, which on each tick picks a random living enemy, aims at it and shoots a
 * frame later. The damage roll in GetDeathZoneDamage calls OnCritEnemy on a critical, so the
 * barrage sets off dark mist as well. StopDeathZone ends both the routine and the ground effect,
 * and runs before a new cast as well as at the end of one.
 */
namespace Roadhold.Units;

/// <summary>Unleashes a hail of shots on random enemies. Each critical hit of hers also fires a bolt of dark mist.</summary>
public sealed class Reaper : HeroBase
{
    private const float deathZoneTickRate = 0.1f;
    private const string darkMistCritBulletPrefab = "Skills/DarkMist";

    /// <summary>For a weapon whose own shots have no speed to lend.</summary>
    private const float DefaultMistSpeed = 16;

    private static readonly Color Violet = Color.Hex(0xa65cff);

    private Node deathZoneFx = null!;
    private Routine? deathZoneCoroutine;

    public override void ActiveSkill()
    {
        if (GetSkillType(SkillKind.Active) is { } skill)
        {
            ActiveDeathZoneSkill(skill);
        }
    }

    public override void OnSkillDone()
    {
        // Ends the barrage also when the skill is cut short from outside, so that no further ticks
        // follow.
        StopDeathZone();
        base.OnSkillDone();
    }

    public override void OnCritEnemy(EnemyBase enemy)
    {
        if (SecondSkill is { } darkMist)
        {
            SpawnDarkMistCritBullet(darkMist);
        }
    }

    [Template("Heroes/reaper")]
    private static Node Build()
    {
        var hero = Assemble<Reaper>("reaper");
        hero.deathZoneFx = hero.Node.Child("deathZoneFx").SetActive(false);
        hero.deathZoneFx.Add(new SpriteRenderer("fx/skills/death_zone") { Layer = DrawLayer.Ground });
        hero.deathZoneFx.Emitting(
            new("fx/common/flame")
            {
                Rate = 40,
                Palette = [Violet, Color.Hex(0x5b2ea6)],
                Area = new Vector2(3.2f, 0.7f),
                Direction = 90,
                Spread = 10,
                Speed = (2, 5),
                Size = (0.6f, 1.1f),
                SizeOverLife = [0.5f, 1, 0.1f],
                Lifetime = 0.6f,
                Order = -1,
            },
            new("fx/skills/wisp")
            {
                Rate = 6,
                Area = new Vector2(3, 0.5f),
                Direction = 90,
                Spread = 25,
                Speed = (3, 4.5f),
                Size = (1, 1.4f),
                Stretch = 0.0001f,
                Lifetime = 0.9f,
                FadeIn = 0.2f,
                Order = -1,
            });
        return hero.Node;
    }

    [Template(darkMistCritBulletPrefab)]
    private static Node BuildDarkMist()
    {
        var root = new Node("DarkMist").Emitting(Bursts.Trail(Violet, 50, size: 0.7f, lifetime: 0.3f));
        root.Child("picture").Add(new SpriteRenderer("fx/skills/wisp")).Node.LocalRotation = Bursts.Forward;
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.35f });
        root.Add(new ProjectileBullet { _rigBullet = root.Add<RigidBody>() });
        return root.ReturningAfter(1.2f, PlayerBullet.PoolName);
    }

    /// <summary>An enemy off the screen is only chosen when none is on it.</summary>
    private static EnemyBase? GetRandomEnemyInScreen()
    {
        var living = EnemiesInRange.FindAll(static enemy => enemy.IsInPlay);
        var onScreen = living.FindAll(IsEnemyInScreen);
        // Tested for empty first, so Rng.Pick is given a list with at least one enemy.
        return living.Count == 0 ? null : Rng.Pick(onScreen.Count > 0 ? onScreen : living);
    }

    /// <summary>
    /// Without a main camera every enemy counts as on the screen.
    /// </summary>
    private static bool IsEnemyInScreen(EnemyBase enemy) => Camera.Main?.VisibleArea.Contains(enemy.Position) ?? true;

    private void SpawnDarkMistCritBullet(SkillModel darkMist)
    {
        var bolt = PlayerBullet.Pool.Spawn(darkMistCritBulletPrefab, GetSpawnBulletTrans().Position).Require<ProjectileBullet>();
        // A weapon speed of 0 would leave the bolt hanging where it appears, so it flies at 16
        // instead.
        var speed = Weapon.bulletModel.speed > 0 ? Weapon.bulletModel.speed : DefaultMistSpeed;
        bolt.SetHero(this);
        bolt.SetBulletData(curHeroBehavior!.weaponHitExPrefab, speed, ShareOfShot(darkMist), isCrit: false);
        bolt.SetSpeedDirection(Maths.Direction(curHeroBehavior.GetBulletRot() + Bursts.Forward));
    }

    private void ActiveDeathZoneSkill(SkillModel skill)
    {
        // A second cast replaces a running one; two routines would otherwise shoot side by side
        // and the first to finish would end the skill for both.
        StopDeathZone();
        BeginSkill(HeroState.Skill);
        isFocus = FocusOn(Position, focusHoldTime: 0.15f, scaleTime: 0.25f);
        SetDeathZoneFx(true);

        // Each shot adds a frame to the zone, so the hover is given time to spare; the landing cuts it short.
        _heroMeshRender!.PlayGesture(CastGesture, 2 * skill.duration);
        deathZoneCoroutine = StartRoutine(CastDeathZone(skill));
    }

    private IEnumerator<Wait> CastDeathZone(SkillModel skill)
    {
        // The count is rounded up, so a part of a tick still gets a shot: 0.25 seconds at 0.1 per
        // tick is 2.5 and gives 3 ticks.
        for (var ticks = MathF.Ceiling(skill.duration / deathZoneTickRate); ticks > 0; ticks--)
        {
            // With no living enemy the tick is spent on waiting, so an empty field does not
            // prolong the skill by keeping shots in reserve.
            if (GetRandomEnemyInScreen() is { } target)
            {
                curHeroBehavior!.SetTarget(target);
                curHeroBehavior.Aim();
                _heroAnimation!.SetHeroAnimation(HeroState.Attack, isLoop: false, isReturnIdle: true);
                yield return Wait.Frame;
                ShootDeathZoneTarget(skill);
            }

            yield return Wait.Seconds(deathZoneTickRate);
        }

        // This stops the very routine that is running, but there is no yield before ReturnIdle, so
        // that call is still reached.
        OnSkillDone();
        ReturnIdle();
    }

    private void StopDeathZone()
    {
        deathZoneCoroutine?.Stop();
        SetDeathZoneFx(false);
    }

    private void SetDeathZoneFx(bool shown)
    {
        // The closing gesture belongs to a zone that was showing. StopDeathZone also runs at the
        // start of a cast, when there is usually nothing to close.
        if (deathZoneFx.ActiveSelf && !shown)
        {
            _heroMeshRender!.PlayGesture(EndGesture);
        }

        deathZoneFx.SetActive(shown);
    }

    private double GetDeathZoneDamage(EnemyBase target, SkillModel skill, out bool isCrit)
    {
        var damage = heroData.RollCritical(ShareOfDps(skill), out isCrit);
        if (isCrit)
        {
            // Reported at the roll, before the damage is dealt, so the mist bolt leaves ahead of
            // the shot that caused it.
            OnCritEnemy(target);
        }

        return damage;
    }

    private void ShootDeathZoneTarget(SkillModel skill)
    {
        // A frame has passed since the aim was taken, and the target may be gone; the shot is then
        // dropped before any critical is rolled.
        if (Target is not { } target)
        {
            return;
        }

        var damage = GetDeathZoneDamage(target, skill, out var isCrit);
        // For these gun types the rolled damage travels with the bullet. For another weapon whose
        // target is out of attack range, the last branch deals the rolled damage directly, with no
        // bullet.
        if (curHeroBehavior is HitScanGun or ProjectileGun or MissileGun)
        {
            curHeroBehavior.ShotBullet(damage, Weapon.bulletModel);
        }
        else if (IsCurrentTargetInAttackRange())
        {
            curHeroBehavior!.ShotBullet(heroData, Weapon);
        }
        else
        {
            target.TakeDamage(this, damage, isCrit);
        }
    }
}
