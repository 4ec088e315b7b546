namespace Roadhold.Home;

/// <summary>Explains what the fusion of a weapon takes at each rank.</summary>
public sealed class PopupItemFusion : SingletonPopup<PopupItemFusion>
{
    private const float FrameSize = 104;

    /// <summary>A rule in words, for one weapon.</summary>
    public static string Describe(WpEvolutionUpgradeConfig rule, ItemModel weapon)
    {
        var rank = $"<color={Armory.Ranks.GetColor(weapon.RankIndex).ToHex()}>{Armory.Ranks.GetName(weapon.RankIndex)}</color>";
        return Localization.Format(rule.sameWp ? "fusion_need_same" : "fusion_need_any", rule.count, rank, Localization.Get(weapon.name));
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CloseAction() => ClosePopup();

    [Template("Popups/" + nameof(PopupItemFusion))]
    private static Node Build() => Popup.Window(new PopupItemFusion(), "fusion_guide_title",
        Kit.Paragraph("fusion_guide"),
        Kit.Column([.. GameAssetDataManager.Get<WpEvolutionUpgradeAssetData>().configList.Select(RuleRow)]).Gap(10));

    private static Image RuleRow(WpEvolutionUpgradeConfig rule) => Kit.Card().Row(
            RankMark(rule.id),
            Kit.Icon(Icons.Plus, 48),
            Kit.Paragraph().Set(label => label.SetTerm(rule.sameWp ? "fusion_guide_same" : "fusion_guide_any", rule.count)),
            Kit.Icon(Icons.Next, 56),
            RankMark(rule.id + 1))
        .Pad(20, 16, 20, 24);

    private static Image RankMark(int rank) => Kit.RankFrame(rank).Size(FrameSize).With(Kit.Value($"{rank}<sprite=8>"));
}
