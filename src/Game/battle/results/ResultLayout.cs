namespace Roadhold.Battle;

/// <summary>What the win and lose panels share.</summary>
internal static class ResultLayout
{
    /// <summary>How long a panel takes to spring up.</summary>
    public const float EntranceTime = 0.35f;

    public static Image Board(float height) => Kit.Panel().Size(Kit.WindowWidth, height).Carry(new PopIn());

    /// <summary>A row that fills its board; <see cref="ShowRewards"/> fits its cells to it.</summary>
    public static UiRect RewardRow() => Kit.Row().Centered().Height(280);

    /// <summary>Full-sized cells while they fit side by side in that room; beyond that every cell narrows alike.</summary>
    public static float CellWidthFor(int count, float room) =>
        MathF.Min(BonusItemUI.CellWidth, (room - (Math.Max(0, count - 1) * Kit.Gap)) / Math.Max(1, count));

    /// <summary>Fills a row with previews of rewards; nothing is granted.</summary>
    public static void ShowRewards(Node row, List<BonusItems> rewards)
    {
        row.DestroyChildren();
        var width = CellWidthFor(rewards.Count, RoomOf(row));
        rewards.ForEach(reward => row.With(BonusItemUI.Preview(reward, width)));
    }

    // The board's width is fixed, so the room is known before a hidden panel is first laid out.
    private static float RoomOf(Node row)
    {
        var board = row.Parent!;
        return board.Require<UiRect>().Width!.Value - board.Require<Layout>().Padding.Horizontal;
    }
}
