namespace Roadhold.Battle;

/// <summary>What the win and lose panels share.</summary>
internal static class ResultLayout
{
    /// <summary>How long a panel takes to spring up.</summary>
    public const float EntranceTime = 0.35f;

    // As many full-sized cells as the claim popup sets side by side, and as many rows as a panel has room for.
    private const int CellsPerRow = 4;
    private const int MostRows = 2;

    public static Image Board(float height) => Kit.Panel().Size(Kit.WindowWidth, height).Carry(new PopIn());

    /// <summary>A row for a single cell that fills its board.</summary>
    public static UiRect RewardRow() => Kit.Row().Centered().Height(280);

    /// <summary>The rows of a board's reward cells, as high as they are; <see cref="ShowRewards"/> fills it.</summary>
    public static UiRect RewardList() => Kit.Column().Gap(Kit.Gap);

    /// <summary>Full-sized cells while they fit side by side in that room; beyond that every cell narrows alike.</summary>
    public static float CellWidthFor(int count, float room) =>
        MathF.Min(BonusItemUI.CellWidth, (room - (Math.Max(0, count - 1) * Kit.Gap)) / Math.Max(1, count));

    /// <summary>
    /// Fills a list with previews of rewards; nothing is granted. Cells keep the size that the claim popup gives them, so that
    /// their names read alike: past four they share two rows, and only a row that still has no room narrows its cells.
    /// </summary>
    public static void ShowRewards(Node list, List<BonusItems> rewards)
    {
        list.DestroyChildren();
        var rows = Math.Clamp((rewards.Count + CellsPerRow - 1) / CellsPerRow, 1, MostRows);
        var perRow = Math.Max(1, (rewards.Count + rows - 1) / rows);
        var width = CellWidthFor(perRow, RoomOf(list));
        foreach (var line in rewards.Chunk(perRow))
            list.With(Kit.Row(Array.ConvertAll(line, reward => BonusItemUI.Preview(reward, width))).Gap(Kit.Gap).Centered());
    }

    // The board's width is fixed, so the room is known before a hidden panel is first laid out.
    private static float RoomOf(Node list)
    {
        var board = list.Parent!;
        return board.Require<UiRect>().Width!.Value - board.Require<Layout>().Padding.Horizontal;
    }
}
