/*
 * Shows the stretch from one kilometre to the next. ShowKm stores the kilometre and UpdateWave
 * reads it, so a change of kilometre needs ShowKm first.
 */
namespace Roadhold.Battle;

/// <summary>The idle mode's HUD: the kilometre and a pip for each of its waves.</summary>
public sealed partial class IdleInGameUI() : IngameUI(GameMode.Idle)
{
    private readonly List<Image> progressImages = [];
    private Label tmpKm = null!;
    private Label tmpNextKm = null!;
    private Label tmpWave = null!;
    private Node objBossIcon = null!;
    private int km;

    public void ShowKm(int km)
    {
        this.km = km;
        tmpKm.SetTerm("hud_km", km);
        tmpNextKm.SetTerm("hud_km", km + 1);
        // The mark belongs to the stop ahead, hence km + 1, while UpdateWave tests the current
        // kilometre.
        objBossIcon.SetActive(IdleEnemyWaveController.IsBossKm(km + 1));
    }

    public void UpdateWave(int index)
    {
        const int Waves = IdleEnemyWaveController.wavePerKm;
        var isBoss = IdleEnemyWaveController.IsBossKm(km);
        // Indexes start at 0, so 3 reads as wave 4. The cap keeps the number at the total when
        // PassKilometre passes an index past the end.
        tmpWave.SetTerm(isBoss ? "hud_boss_wave" : "hud_wave", Math.Min(index + 1, Waves), Waves);
        foreach (var (wave, pip) in progressImages.Index())
            pip.Color = isBoss || wave == index ? progressColors.Current : wave < index ? progressColors.Passed : progressColors.Coming;
    }
}
