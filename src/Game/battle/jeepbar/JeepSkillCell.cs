/*
 * Displays one skill's cooldown and passes presses to the controller. Init must come before any
 * press, since it supplies the controller and index, and it leaves the button off until the first
 * cooldown update. After that UpdateCooldown sets cover, readiness and button from one rate.
 */
namespace Roadhold.Battle;

/// <summary>The button of one jeep skill, framed in gold while it can be fired.</summary>
public sealed class JeepSkillCell : Component
{
    private static readonly Color JeepGreen = Color.Hex(0x6b8a3c);

    private Image imgIcon = null!;
    private Image imgCooldown = null!;
    private Button btnSkill = null!;
    private Node objReady = null!;
    private JeepSkillController controller = null!;
    private int skillIndex;
    private bool readyToUse = true;

    public static JeepSkillCell Build()
    {
        var cell = new JeepSkillCell();
        return Kit.Card(JeepGreen).Size(HudLayout.ToolSize).With(
                Kit.Picture().Margin(10, 8, 10, 12).As(out cell.imgIcon),
                HudLayout.CooldownCover().As(out cell.imgCooldown),
                Kit.Outline(Palette.Gold).Carry(new Pulse(0.05f, 2)).As(out cell.objReady))
            .Clickable().OnClick(cell.OnClick).As(out cell.btnSkill).AsRootOf(cell);
    }

    public void Init(JeepSkillController controller, int skillIndex, JeepSkillConfig skill)
    {
        (this.controller, this.skillIndex, imgIcon.Sprite) = (controller, skillIndex, skill.icon);
        SetInteractable(false);
    }

    public bool IsReadyToUse() => readyToUse;

    public void SetInteractable(bool value)
    {
        // Runs on each controller update, so the button is touched just when its state changes.
        if (btnSkill.Interactable != value)
            btnSkill.Interactable = value;
        objReady.SetActive(value);
    }

    public void UpdateCooldown(float cooldownRate)
    {
        imgCooldown.Fill = cooldownRate;
        // A rate of 0.4 leaves the cover at 0.4 and the button off; 0 clears the cover and enables
        // it.
        readyToUse = cooldownRate <= 0;
        SetInteractable(readyToUse);
    }

    public void OnClick()
    {
        // Cleared before firing, so the cell does not count as ready until the next UpdateCooldown
        // works it out again.
        readyToUse = false;
        controller.ActiveSkill(skillIndex);
    }
}
