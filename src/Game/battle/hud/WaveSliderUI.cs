namespace Roadhold.Battle;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A wave progress slider with a milestone per wave, whose first child lights up once the wave is done.</summary>
public sealed class WaveSliderUI(Slider _waveSlider, Template _milePrefab, Node _mileTransParent, Label _waveInfoTMP) : Component
{
    private const float SlideTime = 0.3f;

    private readonly List<Node> miles = [];

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SetTotalWave(int totalWave)
    {
        miles.ForEach(mile => mile.Destroy());
        miles.Clear();
        while (miles.Count < totalWave)
            miles.Add(_milePrefab.Instantiate(_mileTransParent));
        ResetWave();
    }

    public void ResetWave()
    {
        _waveSlider.Value = 0;
        ShowWave(0);
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void UpdateWaveState(int curWaveIndex)
    {
        if (curWaveIndex == 0)
            return;

        LightMiles(curWaveIndex - 1);
        Tween.To(this, () => _waveSlider.Value, value => _waveSlider.Value = value, (float)curWaveIndex / miles.Count, SlideTime)
            .OnComplete(() => ShowWave(curWaveIndex));
    }

    private void ShowWave(int index)
    {
        LightMiles(index);
        _waveInfoTMP.SetTerm("hud_wave_number", Math.Clamp(miles.Count, 1, index + 1));
    }

    private void LightMiles(int count)
    {
        for (var i = 0; i < miles.Count; i++)
            miles[i].Children[0].SetActive(i < count);
    }
}
