namespace Roadhold.Home;

/// <summary>One stat of an evolution: the gain to come, and a bar that fills from the old value to the new.</summary>
public sealed class EvolutionGainRow : Component
{
    private const int Steps = 10;
    private const float StepSeconds = 0.05f;

    private Label lblCompare = null!;
    private Image imgProgress = null!;

    internal float Filled => imgProgress.Fill;

    public static EvolutionGainRow Build(string icon, string term, params Piece[] overBar)
    {
        var row = new EvolutionGainRow();
        return Kit.Row(
                Kit.Icon(icon, 52),
                Kit.Text(term).Font(30).Left().Width(230),
                Kit.Bar(Palette.Gold, 44).With(overBar).As(out row.imgProgress),
                Kit.Value().Tint(Palette.Green).Right().Width(120).As(out row.lblCompare))
            .AsRootOf(row);
    }

    public void Compare(double current, double next)
    {
        lblCompare.Text = $"+{MPHelper.FormatGameMoney(Math.Floor(next) - Math.Floor(current))}";
        imgProgress.Fill = next > 0 ? (float)(current / next) : 1;
        imgProgress.Color = Palette.Gold;
    }

    /// <summary>Fills the bar and then pauses; a bar that is full already is passed at once and in silence.</summary>
    public IEnumerator<Wait> Fill(bool withSound = true, float pause = 0, Action<float>? onStep = null)
    {
        var start = imgProgress.Fill;
        lblCompare.Text = "";
        imgProgress.Color = Palette.Green;
        if (start >= 1)
        {
            yield break;
        }

        if (withSound)
        {
            SoundManager.instance.PlaySound(SoundKey.StarExplore);
        }

        for (var step = 1; step <= Steps; step++)
        {
            imgProgress.Fill = float.Lerp(start, 1, (float)step / Steps);
            onStep?.Invoke(imgProgress.Fill);
            yield return Wait.Seconds(step < Steps ? StepSeconds : StepSeconds + pause);
        }
    }
}
