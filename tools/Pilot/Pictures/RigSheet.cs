namespace Roadhold.Pilot;

/// <summary>A grid of captioned, motionless rigs that covers the screen for one picture.</summary>
internal sealed class RigSheet
{
    private const float CaptionHeight = 26;

    // Room for limbs, guns and jumps that leave the resting outline.
    private static readonly Vector2 Leeway = new(1.3f, 1.1f);

    private readonly Node root = Scenes.Root.Child(nameof(RigSheet));
    private readonly int columns;
    private readonly Vector2 cell;
    private readonly float scale;
    private int count;

    /// <param name="columns">Cells across.</param>
    /// <param name="rows">Cells down.</param>
    /// <param name="largest">The size of the largest rig that is to fit a cell.</param>
    public RigSheet(int columns, int rows, Vector2 largest)
    {
        this.columns = columns;
        cell = Screen.Size / new Vector2(columns, rows);
        var fit = (cell - new Vector2(0, CaptionHeight)) / (largest * Leeway);
        scale = Math.Min(fit.X, fit.Y);
        root.Add(new Canvas { Order = int.MaxValue });
        root.Child("paper").Add(new Image("ui/white") { Color = Color.Hex(0x7a6884) }).Box.Size = Screen.Size;
    }

    public static RigSheet For(int cells, Vector2 largest)
    {
        var columns = (int)MathF.Ceiling(MathF.Sqrt(cells * Screen.Size.X / Screen.Size.Y));
        return new RigSheet(columns, (cells + columns - 1) / columns, largest);
    }

    public RigRenderer Add(Rig rig, string clip, string caption)
    {
        var (row, column) = Math.DivRem(count++, columns);
        var feet = (new Vector2(column + 0.5f, -row - 1) * cell) + new Vector2(-Screen.Size.X / 2, (Screen.Size.Y / 2) + CaptionHeight);
        var stand = root.Child(clip, feet.X, feet.Y + (CaptionHeight / 2)).Scaled(scale);
        var renderer = stand.Add(new RigRenderer(rig) { InInterface = true });
        renderer.Play(clip);
        renderer.Stop();

        var label = root.Child("caption").Add(new Label { Text = caption, FontSize = 20 });
        label.Box.Size = new Vector2(cell.X, CaptionHeight);
        label.Box.Offset = feet - new Vector2(0, CaptionHeight / 2);
        return renderer;
    }

    /// <summary>Takes the picture and clears the sheet away.</summary>
    public void Photograph(GameHarness game, string file)
    {
        game.RunFrames();
        game.Options.Output.WriteLine(game.Shot(file));
        root.SetActive(false).Destroy();
    }
}
