/*
 * Holds fourteen fixed 10 by 10 enemy formations, written as text so that their shape can be
 * checked by eye. The field initialisers turn each text into a grid through Grid while an instance
 * is being built. GetInstance builds the shared instance on its first call and hands out the same
 * one afterwards. Its readonly fields fix which grid they hold but not the cells, so a change to a
 * cell reaches everyone who uses that instance.
 */
namespace Roadhold.Battle;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>Two series of formations, each from sparse to dense. A grid is indexed by row and column, and "x" marks an enemy.</summary>
public sealed class EnemyWaveControl
{
    private const int Side = 10;

    private static EnemyWaveControl? instance;

    /// <summary>
    /// The third group of the text starts with "x", which becomes wave1[2, 0]; the "x" that ends
    /// the sixth group becomes wave1[5, 9].
    /// </summary>
    public readonly string[,] wave1 =
        Grid(".......... .......... x......... .......... x......... .........x .......... .........x .......... ..........");

    public readonly string[,] wave2 =
        Grid(".......... ..x....... ....x..... .x........ x......... ..x....... .......... .........x .......... ..........");

    public readonly string[,] wave3 =
        Grid("x......x.. ......x... .......... .x........ x......... .........x .......... .......... .......... ......x...");

    public readonly string[,] wave4 =
        Grid("...x...... ..x......x ....x...x. .........x .......... .......x.x .......... .......... x..x...... ..........");

    public readonly string[,] wave5 =
        Grid("x......x.. .........x x.......x. .x...x...x .......... .......... ........x. .......... x..x..x... ......x..x");

    public readonly string[,] wave6 =
        Grid("x......x.. .........x x...x...x. .x........ x.....x... ..x....x.x ....x...x. .x.......x ......x... ..x.......");

    public readonly string[,] wave7 =
        Grid("...x...x.. ..x......x x...x...x. .x...x.... x..x..x... ..x....x.x ........x. .x...x...x ...x...... ..x......x");

    /// <summary>
    /// The second series starts here, with its numbers going from 7 straight to 11. It grows from 4
    /// enemies in this grid to 30 in wave17.
    /// </summary>
    public readonly string[,] wave11 =
        Grid(".......... .........x ........x. .........x ...x...... .......... .......... .......... .......... ..........");

    public readonly string[,] wave12 =
        Grid(".......... .......... x......... .....x.... .......... .........x x.......x. .........x .......... ..x.......");

    public readonly string[,] wave13 =
        Grid("...x...... ..x....... ....x...x. .....x.... .......... .......... x...x..... .....x.... ...x..x... .........x");

    public readonly string[,] wave14 =
        Grid("x..x...x.. .........x .......... .x...x...x ......x... .......... ....x...x. .....x.... ...x...... ..x......x");

    public readonly string[,] wave15 =
        Grid(".......x.. ......x... x.......x. .x...x.... ...x..x... .........x ....x...x. .x.......x x.....x... ..x...x...");

    public readonly string[,] wave16 =
        Grid("x..x...x.. ..x......x x.......x. .x...x...x ......x... ..x......x x.......x. .x.......x x..x..x... ..x...x..x");

    public readonly string[,] wave17 =
        Grid("x..x...x.. ..x...x..x x...x...x. .x...x...x x..x..x... ..x....x.x x...x...x. .x...x...x x..x..x... ..x...x..x");

    public static EnemyWaveControl GetInstance() => instance ??= new();

    private static string[,] Grid(string rows)
    {
        // The text must hold exactly 100 characters besides spaces: fewer would leave null cells
        // at the end, more would index past the last row and throw.
        var grid = new string[Side, Side];
        // Spaces are dropped before the cells are numbered, so they only part the rows for the
        // reader. Cell 59 lands in row 59 / 10 = 5, column 59 % 10 = 9.
        foreach (var (index, cell) in rows.Where(cell => cell != ' ').Index())
            grid[index / Side, index % Side] = $"{cell}";
        return grid;
    }
}
