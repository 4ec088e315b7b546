/*
 * Sets up the battle items: a control for each, a button tied to it, and the row that holds the
 * buttons. Barriers come from InGameSupportManager; the other items pass through AddButton, which
 * also enters them in listSkill for ReladDada.
 */
namespace Roadhold.Battle;

public sealed partial class InGameSkillManager
{
    private const float InfoSize = 56;

    /// <summary>Adds the items' controls and markers to the field, and gives the row of their buttons for the HUD.</summary>
    public static UiRect Build(Node field, GamePlayCampaignController flow, BGParallax road)
    {
        var node = field.Child("Items");
        // The manager must be on its node before any button is made, since AddButton hangs each
        // control under the manager's own Node.
        var items = node.Add(new InGameSkillManager { gamePlayCampaignController = flow });
        items.airPlaneBombming = Templates.Get(AirPlaneBomb.Path);
        var barriers = InGameSupportManager.Build(node, road);
        // The information icon has to be a direct child of this row, because Update looks through
        // its siblings to decide whether to show it.
        return HudLayout.ToolRow(
                onRight: true,
                barriers.AddButton(SkillManager.SKILL_BARRIER_1).Named("btnTrestle"),
                barriers.AddButton(SkillManager.SKILL_BARRIER_2).Named("btnSandbags"),
                items.Tapped(SkillManager.SKILL_SUPPLY).Named("btnSupply"),
                items.Tapped(SkillManager.SKILL_APES).Named("btnCrit"),
                items.Tapped(SkillManager.SKILL_MEDKIT).Named("btnMedkit"),
                items.Tapped(SkillManager.SKILL_RADIO).Named("btnRadio"),
                items.Dragged(SkillManager.SKILL_GAS, SkillGastankControl.Build(node)).Named("btnGas"),
                items.Dragged(SkillManager.SKILL_GRENADE, SkillGrenadeControl.Build(node)).Named("btnGrenade"),
                Kit.Icon(Icons.Info, InfoSize).Clickable().OnClick(items.ShowPopupInfo).As(out items.btnItemInfo))
            .Gap(HudLayout.ToolGap).Named("itemBar");
    }

    private Button Tapped(int skillID)
    {
        var control = new SkillControl();
        return AddButton(skillID, control).OnClick(control.UsedSkill);
    }

    /// <summary>
    /// The item starts on the press and not on the click, so that aiming can go on with the same
    /// touch.
    /// </summary>
    private Button Dragged(int skillID, SkillControl control) =>
        AddButton(skillID, control).Set(button => button.Pressed += control.UsedSkill);

    private Button AddButton(int skillID, SkillControl control)
    {
        var item = ItemLayout.Item(skillID);
        var button = ItemLayout.Button(item, HudLayout.CooldownCover().As(out control.imgCover), out control.lblNumbSkill);
        (control.skillID, control.damageRate, control.delayTime, control.btnObj) = (skillID, item.damageRate, item.delayTime, button.Node);
        // The control joins the scene only now, with its cover, label, rates and button already
        // set.
        listSkill.Add(Node.Child(item.name).Add(control));
        return button;
    }
}
