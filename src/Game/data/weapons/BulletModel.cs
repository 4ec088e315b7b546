namespace Roadhold.Data;

/// <summary>How the shots of a weapon fly.</summary>
public sealed class BulletModel
{
    public BulletType bulletType;

    /// <summary>The radius of the blast.</summary>
    public float rangeAoe;
    public float speed;
    public float angle;
    public int numbBullet;
    public float duration;

    public void CopyFromOther(BulletModel other)
    {
        bulletType = other.bulletType;
        rangeAoe = other.rangeAoe;
        speed = other.speed;
        angle = other.angle;
        numbBullet = other.numbBullet;
        duration = other.duration;
    }
}
