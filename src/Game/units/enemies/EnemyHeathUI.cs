/*
 * Shows health by stretching a sprite along X between 0 and 1; SetupHeroInfoUI has to supply the
 * maximum first, because with a maximum of 0 an update empties the bar.
 */
namespace Roadhold.Units;

/// <summary>The health bar over an enemy.</summary>
public sealed class EnemyHeathUI(SpriteRenderer _hpSliderImg) : Component
{
    private double _maxHP;

    public float Fill
    {
        get => _hpSliderImg.Node.LocalScale.X;
        private set => _hpSliderImg.Node.LocalScale = new Vector2(value, 1);
    }

    public void SetupHeroInfoUI(double maxHP)
    {
        _maxHP = maxHP;
        Fill = 1;
    }

    public void UpdateHeroHPBarUI(double currentHP) => Fill = _maxHP > 0 ? Maths.Clamp01((float)(currentHP / _maxHP)) : 0;

    public void DisableHeroInfo() => Node.SetActive(false);
}
