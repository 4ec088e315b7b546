namespace Roadhold.Battle;

/// <summary>What the win and lose panels share.</summary>
internal static class ResultLayout
{
    /// <summary>How long a panel takes to spring up.</summary>
    public const float EntranceTime = 0.35f;

    public static Image Board(float height) => Kit.Panel().Size(Kit.WindowWidth, height).Carry(new PopIn());

    public static UiRect RewardRow() => Kit.Row().Centered().Height(280);

    /// <summary>Fills a row with previews of rewards; nothing is granted.</summary>
    public static void ShowRewards(Node row, List<BonusItems> rewards)
    {
        row.DestroyChildren();
        rewards.ForEach(reward => row.With(BonusItemUI.Preview(reward)));
    }
}
