/*
 * Displays the values that are pushed into it; nothing here reads the unit. SetupHeroInfoUI and
 * SetupHpText store the maxima that later updates work with, so they must come first. The builders
 * in the other half of the class assign the nodes, and calls for an optional element that a bar
 * lacks do nothing.
 */
namespace Roadhold.Units;

/// <summary>The bar over a player unit: health, magazine, the skill-ready icon, the shield and the heal effect.</summary>
public sealed partial class HeroInfoUI : Component
{
    private const float HealFxTime = 1;

    private Image _hpSliderImg = null!;
    private Label? _hpText;
    private Image? _skillImg;
    private Image? _bulletSliderImg;
    private Label? _bulletCountTMP;
    private Node objShield = null!;
    private Node objHealing = null!;
    private Tween? healFxEnd;
    private int _maxBullet;
    private double _maxHp;

    public void Show(bool value) => Node.SetActive(value);

    public void SetupHeroInfoUI(int maxBullet)
    {
        _maxBullet = maxBullet;
        _bulletCountTMP?.Text = $"{maxBullet}";
    }

    public void SetupHpText(double maxHp) => UpdateHpTextMax(maxHp, 1);

    public void UpdateHpTextMax(double maxHp, float currentRate)
    {
        _maxHp = maxHp;
        UpdateHeroHPBarUI(currentRate);
    }

    public void UpdateHeroHPBarUI(float rate)
    {
        _hpSliderImg.Fill = rate;
        _hpSliderImg.Color = rate > LowHealth ? HealthColor : LowHealthColor;
        // The number is clamped while the fill takes the rate as given: at a maximum of 500, a
        // rate of -0.1 reads as 0.
        _hpText?.Text = MPHelper.FormatGameMoney(_maxHp * Maths.Clamp01(rate));
    }

    public void UpdateHeroBulletUI(int currentBullet)
    {
        UpdateHeroBulletSlider(currentBullet, _maxBullet);
        _bulletCountTMP?.Text = $"{Math.Max(0, currentBullet)}";
    }

    public void UpdateHeroBulletSlider(float curValue, float maxValue) => _bulletSliderImg?.Fill = curValue / maxValue;

    public void SetSkillIcon(Sprite? sprite) => _skillImg?.Sprite = sprite;

    public void ShowSkill(bool value) => _skillImg?.Node.Parent!.SetActive(value);

    public void ShowShield(bool value) => objShield.SetActive(value);

    public void ShowHealFx()
    {
        // Without this, the timer of an earlier heal would hide the effect before the new one has
        // had its full time.
        healFxEnd?.Kill();
        objHealing.SetActive(true);
        healFxEnd = this.DelayReal(HealFxTime, () => objHealing.SetActive(false));
    }
}
