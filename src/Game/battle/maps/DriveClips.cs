namespace Roadhold.Battle;

/// <summary>The clips that make the team travel: the road slides past while the jeep surges ahead and falls back.</summary>
public static class DriveClips
{
    public const string MapWave = "BG_scroll_wave";
    public const string MapKm = "BG_scroll_km";
    public const string MapZone = "BG_scroll_zone";
    public const string JeepWave = "Jeep_wave";
    public const string JeepKm = "Jeep_km";
    public const string JeepZone = "Jeep_zone";

    private const float JogSpeed = 7;
    private const float DriveSpeed = 20;

    /// <summary>The road's clips. The zone changes 2.5 seconds into its drive, while <paramref name="veil"/> hides the scenery.</summary>
    public static Animator ForMap(BGParallax road, Graphic veil) => new Animator()
        .Add(new AnimationClip(MapWave, 1).Track(speed => road.Speed = speed, (0, 0), (0.12f, JogSpeed), (0.85f, JogSpeed), (1, 0)))
        .Add(Drive(MapKm, road))
        .Add(Drive(MapZone, road).Track(alpha => veil.Alpha = alpha, (1.9f, 0), (2.4f, 1), (2.6f, 1), (3.1f, 0)));

    /// <summary>The jeep's clips. They move <paramref name="mount"/>, which carries the jeep and rests at its parent's origin.</summary>
    public static Animator ForJeep(Node mount) => new Animator()
        .Add(new AnimationClip(JeepWave, 1).X(mount, (0, 0), (0.45f, 0.35f), (1, 0)))
        .Add(LongDrive(JeepKm).X(mount, (0, 0), (1.6f, 6.5f), (2.2f, 6), (4, 0)))
        .Add(LongDrive(JeepZone).X(mount, (0, 0), (1.9f, 18, Ease.InQuad), (2.1f, -6, Ease.Step), (3.8f, 0, Ease.OutCubic)));

    private static AnimationClip Drive(string name, BGParallax road) =>
        new AnimationClip(name, 4.5f).Track(speed => road.Speed = speed, (0.4f, 0), (1.4f, DriveSpeed), (3.2f, DriveSpeed), (4.5f, 0));

    private static AnimationClip LongDrive(string name) =>
        new AnimationClip(name, 4).At(0.01f, () => SoundManager.instance.PlaySound("jeep_drive"));
}
