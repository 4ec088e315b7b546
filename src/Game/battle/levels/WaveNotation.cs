namespace Roadhold.Battle;

/// <summary>
/// Reads a wave written on one line, such as "1 1 | | 2 4 2 | 5!". Bars separate the columns, which enter a second apart;
/// the enemy ids of a column spread over the lanes from top to bottom, and "!" marks a boss.
/// </summary>
public static class WaveNotation
{
    private const float EnemyCoins = 1;
    private const float BossCoins = 12;

    public static List<EnemyWaveModel> Parse(string march)
    {
        var entries = new List<EnemyWaveModel>();
        var columns = march.Split('|');
        for (var column = 0; column < columns.Length; column++)
        {
            var tokens = columns[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var place = 0; place < tokens.Length; place++)
                entries.Add(Entry(tokens[place], column, Row(place, tokens.Length, column)));
        }

        return entries;
    }

    private static EnemyWaveModel Entry(string token, int column, int row)
    {
        var isBoss = token.EndsWith('!');
        return new EnemyWaveModel
        {
            enemyID = int.Parse(token.TrimEnd('!')),
            posX = column,
            posY = row,
            isBoss = isBoss,
            coinsFactor = isBoss ? BossCoins : EnemyCoins,
        };
    }

    private static int Row(int place, int count, int column)
    {
        const int Rows = CampaignEnemyWaveController.waveGridHeight;

        // Neighbouring columns are staggered, so that a wave looks like a mob rather than a parade.
        var stagger = column % 3 - 1;
        return Math.Clamp((int)((place + 0.5f) * Rows / count) + stagger, 0, Rows - 1);
    }
}
