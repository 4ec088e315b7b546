/*
 * Links the marker to a tank that serves as the source of copies. UsedSkill opens the marker while
 * the skill is usable, and the callback set in Awake brings the chosen point to DropGastank, which
 * drops a copy, starts the cooldown and spends one.
 */
namespace Roadhold.Battle;

/// <summary>The gas tank's button: a press shows the marker, and its release drops a tank there.</summary>
public sealed class SkillGastankControl(SkillTemdControl gastankTemdControl, GasTankControl gasTankControl) : SkillControl
{
    public static SkillGastankControl Build(Node parent) => new(
        ItemLayout.Marker(parent, SkillManager.SKILL_GAS, GasTankControl.CloudRadius, Palette.Green),
        Templates.Get(GasTankControl.Path).Instantiate<GasTankControl>(parent));

    public override void UsedSkill()
    {
        if (IsUsable)
            ShowGastankHolder();
    }

    public void ShowGastankHolder() => gastankTemdControl.Node.SetActive(true);

    public void DropGastank(Vector2 postion)
    {
        // Checked again because the game state may have changed since the press; nothing is spent
        // then.
        if (!CanUseSkillInCurrentGameState())
            return;

        gasTankControl.ShowDropGastank(postion, damageRate, "");
        StartCooldown();
        SpendOne();
    }

    protected override void Awake() => gastankTemdControl.callback = DropGastank;
}
