/*
 * Turns a used item into its effect on the team or the field. UsedSkill chooses by id and reports
 * whether the item acted; ReladDada refreshes the items and barriers; Update shows the information
 * button only beside another visible button.
 */
namespace Roadhold.Battle;

/// <summary>Applies the campaign's battle items, and keeps their buttons up to date.</summary>
public sealed partial class InGameSkillManager : Component
{
    private const float MedkitHealRate = 0.25f;
    private const float CritBuff = 100;
    private const float CritDuration = 30;

    private static readonly Vector2 PlaneStart = new(-15, 5);
    private static InGameSkillManager? instance;

    public readonly List<SkillControl> listSkill = [];

    private Template airPlaneBombming = null!;
    private Node btnItemInfo = null!;
    private GamePlayCampaignController gamePlayCampaignController = null!;

    /// <summary>
    /// Null until a manager has awakened, so callers must allow for it. The latest to awaken takes
    /// the place of an earlier one.
    /// </summary>
    public static InGameSkillManager? GetInstance() => instance.OrNull();

    /// <returns>False when the item could not act, and is therefore kept.</returns>
    public bool UsedSkill(int skillID, float damageRate)
    {
        // Ids without a case here, such as gas and grenade, which have controls of their own, do
        // nothing and return true.
        switch (skillID)
        {
            case SkillManager.SKILL_SUPPLY:
                // Of these items the airdrop alone can refuse, and its answer is passed on as the
                // result.
                return gamePlayCampaignController.jeep.TryShowAirdrop();
            case SkillManager.SKILL_MEDKIT:
                gamePlayCampaignController.HealAliveHeroesBlood(MedkitHealRate);
                ItemEffects.ShowHealing(gamePlayCampaignController.LivingTeam());
                break;
            case SkillManager.SKILL_RADIO:
                CallAirPlaneBombming(damageRate);
                break;
            case SkillManager.SKILL_APES:
                var buff = new SkillModel { Kind = SkillKind.Active, skillID = skillID, duration = CritDuration, critBuf = CritBuff };
                gamePlayCampaignController.ApplyAllHeroesSkillBuff(buff, autoRemove: true);
                // The marker gets the same duration as the buff, so a change to CritDuration keeps
                // both in step.
                ItemEffects.ShowFocus(gamePlayCampaignController.LivingTeam(), CritDuration);
                break;
        }

        return true;
    }

    public void CallAirPlaneBombming(float damageRate) => airPlaneBombming.Instantiate(PlaneStart).Require<AirPlaneBomb>().Fly(damageRate);

    public void ReladDada()
    {
        listSkill.ForEach(button => button.ReloadData());
        InGameSupportManager.GetInstance()?.ReloadData();
    }

    public void ShowPopupInfo() => PopupManager.CreateNewInstance<PopupIngameItemDetail>();

    protected override void Awake() => instance = this;

    // Alone in the row, the information button would be a riddle.
    protected override void Update()
    {
        // This component sits on the items' node and not in the row, so hiding the button does not
        // stop the check that brings it back.
        var row = btnItemInfo.Parent!.Children;
        var holdsItems = false;
        // The button leaves itself out of the count, or once visible it would keep itself shown.
        // Barrier buttons count too, as they share the row.
        for (var i = 0; i < row.Count; i++)
            holdsItems |= row[i] != btnItemInfo && row[i].ActiveSelf;
        btnItemInfo.SetActive(holdsItems);
    }
}
