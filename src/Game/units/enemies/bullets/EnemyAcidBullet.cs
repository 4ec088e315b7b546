namespace Roadhold.Units;

/// <summary>Leaves a pool of acid where it hits.</summary>
public sealed class EnemyAcidBullet : EnemyNormalBullet
{
    public string acidZonePrefab = AcidZoneController.TemplatePath;

    protected override void OnHit()
    {
        Effects.Spawn(acidZonePrefab, Position).Require<AcidZoneController>().Setup(Damage);
        EnemySound.Play("goo_splat");
        base.OnHit();
    }
}
