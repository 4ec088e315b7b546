namespace Roadhold.Units;

/// <summary>
/// Builds one enemy's tree. Its node is at its feet, and a boss's size is in its rig. An idle enemy's grade multiplies its hit points.
/// </summary>
internal sealed partial class EnemyLayout(EnemyRecord record, EnemyVariant variant, int grade = 1)
{
    private const string HitEvent = "atk";
    private const string StepEvent = "step";
    private const float BarGap = 0.3f;
    private const float ShadowSpread = 1.5f;
    private const float BossMass = 20;
    private const float Inertia = 4;

    // The solid collider is a small disc at the feet, so that a crowd can stand in rows. It sits a little off the node:
    // the random scale then keeps two enemies of one lane from meeting dead centre and jamming.
    private const float FootRadius = 0.22f;
    private const float WideFootRadius = 0.6f;
    private const float FootOffset = 0.15f;

    /// <summary>The rush spaces enemies by their colliders, so there both are small and sit at the chest.</summary>
    private const float RushHitBox = 1.1f;
    private const float RushChest = 1.2f;

    // In its two seconds an idle enemy has to cross from the spawn area into the combat box.
    private const float IdleSpeed = 3;

    // The idle road pays for its kills and its heroes level up on that pay, so its enemies hold out longer than the hunt's, which
    // share the same records. Its boss, alone in its wave, has to be a fight of its own.
    private const float IdleHealth = 3;
    private const float IdleBossHealth = 20;

    /// <summary>Just inside the reach that a sandstorm leaves the team.</summary>
    private const float SandstormReach = 6;

    private static readonly string[] Roars = ["boss_roar", "boss_roar_2", "boss_roar_3"];

    private readonly Node root = new(record.Key) { Tag = GameConstant.EnemyTag, Layer = GameConstant.EnemyTag };
    private readonly RigRenderer rig = new(record.RigName, "idle") { Facing = -1 };

    /// <summary>Made on demand, as following a bone costs a pose every frame.</summary>
    private Node Muzzle => field ??= rig.Follow("muzzle");

    private int Voice => record.Id % Roars.Length;

    private float Top => MathF.Max(record.Height, rig.Rig.Bounds.Top / Screen.PixelsPerUnit);

    public Node Build()
    {
        var enemy = root.Add(variant == EnemyVariant.Hunt && !record.IsBoss ? new Fooder() : new EnemyBase());
        root.Add(Stats());
        root.Add(Logic());
        AddLooks(enemy);
        AddBody();
        root.Add(Attack());
        root.Add(Sounds());
        if (variant != EnemyVariant.Rush)
        {
            foreach (var trait in record.Traits)
            {
                root.Add(Trait(trait));
            }
        }

        enemy.InitScriptReference();
        return root;
    }

    private EnemyStat Stats() => new()
    {
        blood = variant != EnemyVariant.Idle ? record.Health : record.Health * (record.IsBoss ? IdleBossHealth : IdleHealth) * grade,
        damage = record.Damage,
        attackSpeed = record.AttackSpeed,
        attackRange = record.Range,
        moveSpeed = variant == EnemyVariant.Idle ? IdleSpeed : record.MoveSpeed,
    };

    private EnemyLogic Logic() => variant switch
    {
        EnemyVariant.Campaign => new EnemyCampaignLogic(),
        EnemyVariant.Idle => new EnemyIdleLogic { FurthestStop = record.Traits.Contains(EnemyTrait.Sandstorm) ? SandstormReach : null },
        EnemyVariant.Rush => new EnemyRushLogic(),
        _ => record.IsBoss ? new EnemyNormalLogic() : new EnemyFooderLogic(),
    };

    private EnemyBehaviourBase Attack()
    {
        if (record.Traits.Contains(EnemyTrait.FrostBarrage))
        {
            return new EnemyMagicBehaviour();
        }

        var thrown = record.IsBoss ? EnemyBulletKind.Rock : EnemyBulletKind.Rubble;
        var bullet = variant switch
        {
            EnemyVariant.Rush => null,
            EnemyVariant.Idle => record.Bullet ?? thrown,
            _ => record.Bullet,
        };
        return bullet is { } kind ? new EnemyRangeBehaviour(Muzzle, EnemyShot.Of(kind)) : new EnemyMeleeBehaviour();
    }

    private EnemySound Sounds() => new()
    {
        FootSound = record.IsBoss ? "boss_step" : "enemy_step",
        GroanSound = record.IsBoss ? null : $"zombie_groan_{Voice + 1}",
        DamagedSound = SoundKey.FooderHitSound,
        BossSound = record.IsBoss && variant != EnemyVariant.Rush ? Roars[Voice] : null,
        DieSound = record.IsBoss ? "boss_die" : $"zombie_die_{Voice + 1}",
        AttackSound = root.Require<EnemyBehaviourBase>() switch
        {
            EnemyMagicBehaviour => SoundKey.frost,
            EnemyRangeBehaviour => record.Bullet == EnemyBulletKind.Goo ? "enemy_spit" : "whoosh",
            _ => record.IsBoss ? "punch_hit" : "enemy_bite",
        },
    };

    private void AddLooks(EnemyBase enemy)
    {
        root.Add<SortingGroup>();
        root.Add(rig);
        root.Add(new EnemyAnimationBase(rig));
        root.Add(new EnemyEventDetail { eventName = HitEvent });
        rig.EventRaised += name =>
        {
            if (name == StepEvent)
            {
                enemy.FootStepTrigger();
            }
        };

        var shadow = root.Child("shadow").Add(new SpriteRenderer("fx/common/shadow") { Layer = DrawLayer.Ground });
        shadow.Node.Scaled(record.Width * ShadowSpread / shadow.Size.X);
        AddHealthBar(enemy);
    }

    private void AddHealthBar(EnemyBase enemy)
    {
        var art = record.IsBoss ? "fx/enemies/boss_bar" : "fx/enemies/bar";
        var bar = root.Child("enemyHeathUI", 0, Top + BarGap);
        bar.Add(new SpriteRenderer($"{art}_back") { Layer = DrawLayer.Overlay });
        var fill = bar.Child("hpSliderImg").Add(new SpriteRenderer($"{art}_fill") { Layer = DrawLayer.Overlay });
        var left = -fill.Size.X / 2;
        fill.Node.LocalPosition = new Vector2(left, 0);
        bar.Add(new EnemyHeathUI(fill));
        bar.Child("buffs", left + 0.1f, BarGap + 0.1f).Add(new EnemyBuffMarks(enemy.statModifierController) { Layer = DrawLayer.Overlay });
    }

    private void AddBody()
    {
        var isRush = variant == EnemyVariant.Rush;
        var size = new Vector2(record.Width, record.Height);
        var hitBox = isRush ? Vector2.Min(size, new Vector2(RushHitBox)) : size;
        var isIdle = variant == EnemyVariant.Idle;
        var footRadius = isIdle || (record.IsBoss && !isRush) ? WideFootRadius : FootRadius;
        root.Add(new BoxCollider { IsTrigger = true, Size = hitBox, Offset = new Vector2(0, isRush ? RushChest : hitBox.Y / 2) });
        root.Add(new CircleCollider
        {
            Radius = footRadius,
            Offset = new Vector2(0, isRush ? RushChest : FootOffset),
            IgnoredLayer = isRush ? GameConstant.EnemyTag : null,
        });
        root.Add(new RigidBody
        {
            Type = isRush ? BodyType.Kinematic : BodyType.Dynamic,
            FreezeRotation = true,
            Mass = record.IsBoss && !isRush ? BossMass : 1,
            Inertia = Inertia,
        });

        // Shooters and bosses stop in the middle of the road, so the others must be able to walk through them.
        var kind = record.KeepsItsDistance ? EnemyCollisionType.Fly : EnemyCollisionType.Ground;
        root.Add(new EnemyCollisionDetect { CollisonType = record.IsBoss ? EnemyCollisionType.Boss : kind, _ignoreDifType = !isIdle });
    }
}
