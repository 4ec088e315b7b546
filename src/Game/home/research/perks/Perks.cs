namespace Roadhold.Home;

/// <summary>What the perk screens share: the catalogue, the owned levels, the wording of a value, and the purchase of a level.</summary>
public static class Perks
{
    public static List<ReSearchSkillModel> Catalogue => GameAssetDataManager.Get<ReSearchSkillAssetData>().listReSearchSkillValid;

    public static List<ReSearchSkillModel> Owned => DudivoSaveGameManager.instance.listReSearchSkillModel;

    /// <summary>The research points that the perk of this ordinal costs to unlock, counted from 1.</summary>
    public static int UnlockPrice(int ordinal) => GameConstant.priceUnlockSkill[ordinal - 1];

    extension(ReSearchSkillModel perk)
    {
        /// <summary>The level at which the player has this perk, whatever this copy says; 0 without it.</summary>
        public int OwnedLevel => Owned.Find(owned => owned.skillID == perk.skillID)?.curLevel ?? 0;

        public bool IsAtCap => perk.maxLevel > 0 && perk.curLevel >= perk.maxLevel;

        public bool IsNextLevelAffordable => !perk.IsAtCap && Wallet.Row.reSearchPoint >= perk.GetRPUpgrade();

        public ReSearchSkillModel CopyAt(int level)
        {
            var copy = new ReSearchSkillModel { curLevel = level };
            copy.CopyFromOther(perk);
            return copy;
        }

        /// <summary>What the perk does at its level.</summary>
        public string Describe() => perk.Describe(perk.curLevel > 0 ? perk.GetValue() : 0);

        public string Describe(float value)
        {
            var unit = perk.skillType switch
            {
                ReSearchSkillType.DieTime or ReSearchSkillType.ProtectTime => "s",
                ReSearchSkillType.SkipLevel => Localization.Get("perk_unit_level"),
                _ => "%",
            };
            return $"{Localization.Get(perk.description)}  <color=#FB73FF>{MPHelper.FormatRealMoney(value)}{unit}</color>";
        }

        /// <summary>Buys the next level of an owned perk, at the price of the level that the player has now.</summary>
        public bool TryUpgrade()
        {
            perk.curLevel = perk.OwnedLevel;
            if (perk.curLevel <= 0 || perk.IsAtCap
                || !Wallet.TryPayResearch(perk.GetRPUpgrade(), CurrencySpendSource.UpgradeItem, "alert_no_rp_upgrade"))
            {
                return false;
            }

            perk.curLevel = Saturating.Add(perk.curLevel, 1);
            DudivoSaveGameManager.instance.AddReSearchSkill(perk, 1);
            SoundManager.instance.PlaySound(SoundKey.LevelUpItem);
            return true;
        }
    }
}
