namespace Roadhold.Battle;

/// <summary>Whether shots pass through enemies, and how much of their damage each further victim takes.</summary>
public sealed class WaveWeaponBuff
{
    // Adding and removing the same floats in turn can leave a residue that must not keep penetration on.
    private const float RoundingResidue = 1e-4f;

    public bool canPenetrate;
    public float penetrateDamagePercent;

    public void AddPenetration(float damagePercent)
    {
        canPenetrate = true;
        penetrateDamagePercent += damagePercent;
    }

    public void RemovePenetration(float damagePercent)
    {
        penetrateDamagePercent -= damagePercent;
        if (penetrateDamagePercent > RoundingResidue)
            return;

        penetrateDamagePercent = 0;
        canPenetrate = false;
    }

    /// <summary>The damage of a shot that has already passed through <paramref name="hitIndex"/> enemies.</summary>
    public double GetPenetrationDamage(double originalDamage, int hitIndex) =>
        hitIndex > 0 && canPenetrate ? originalDamage * Math.Pow(penetrateDamagePercent, hitIndex) : originalDamage;
}
