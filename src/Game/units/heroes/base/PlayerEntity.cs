namespace Roadhold.Units;

/// <summary>A unit that fights for the player: a hero or the jeep. It carries a gun and hears of its own hits and kills.</summary>
public abstract class PlayerEntity : Component
{
    /// <summary>Whether this unit holds the skill camera.</summary>
    public bool isFocus;

    public bool canFocusSkillCamera = true;

    /// <summary>The gun; a fake hero has none.</summary>
    public WeaponBehaviourBase? curHeroBehavior;

    protected static GameState BattleState => GameManager.Instance?.gameState ?? GameState.None;

    /// <summary>The enemies that may be shot at, in the order in which they came into the combat box.</summary>
    protected static List<EnemyBase> EnemiesInRange => MapManager.Instance!.bGCombatBox.enemyInRange;

    private static CameraFocus? SkillCamera => Camera.Main?.Get<CameraFocus>();

    public virtual void OnInits() { }

    /// <summary>Makes the unit's gun and stores it in <see cref="curHeroBehavior"/>.</summary>
    public abstract void GetWp();

    public abstract void AimTarget(Vector2 pos);

    public abstract void ResetAim();

    public abstract Node GetSpawnBulletTrans();

    public virtual void OnKillEnemy(EnemyBase enemy) { }

    /// <summary>Runs for every hit of this unit, skill damage included, before the damage is applied.</summary>
    public virtual void OnHitEnemy(EnemyBase enemy) { }

    public virtual void OnCritEnemy(EnemyBase enemy) { }

    public virtual void OnWaveClean() { }

    public void UpdateGunBehavior()
    {
        curHeroBehavior?.Destroy();
        GetWp();
        curHeroBehavior?.SetHero(this);
    }

    /// <summary>Gives the gun the nearest ready enemy in the combat box; of two equally near, the one that came first.</summary>
    public void FindTarget()
    {
        EnemyBase? nearest = null;
        var nearestDistance = float.PositiveInfinity;
        foreach (var enemy in EnemiesInRange)
        {
            var distance = Vector2.DistanceSquared(Position, enemy.Position);
            if (enemy._isReady && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (enemy, distance);
            }
        }

        curHeroBehavior?.SetTarget(nearest);
    }

    /// <summary>Asks for the skill camera. The caller keeps the answer in <see cref="isFocus"/>.</summary>
    public bool FocusOn(Vector2 pos, float focusHoldTime, float scaleTime) =>
        canFocusSkillCamera && (SkillCamera?.FocusOn(pos, focusHoldTime, scaleTime) ?? false);

    public void ResetFocus()
    {
        isFocus = false;
        SkillCamera?.ResetCamera();
    }

    public void SetSkillCameraFocus(bool value) => canFocusSkillCamera = value;

    /// <summary>Ends the focus early if this unit holds it.</summary>
    protected void ReleaseFocus()
    {
        if (isFocus)
        {
            ResetFocus();
        }
    }
}
