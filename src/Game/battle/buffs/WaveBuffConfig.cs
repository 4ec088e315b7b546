namespace Roadhold.Battle;

/// <summary>One wave buff of the catalogue.</summary>
public sealed class WaveBuffConfig
{
    public int buffId;
    public int maxStack = 3;

    /// <summary>The term of the buff's name.</summary>
    public string title = "";

    /// <summary>The term of a text whose {0} stands for the value.</summary>
    public string description = "";

    public Sprite? icon;
    public WaveBuffHandler handler = null!;
    public WaveBuffValueMode valueMode;
    public WaveBuffRarityValue[] values = [];

    public static string FormatValue(float value, WaveBuffValueMode mode) =>
        mode == WaveBuffValueMode.Multiple ? $"{value * 100:0.##}%" : $"{value:0.##}";

    public float GetValue(WaveBuffRarity rarity) => Array.Find(values, entry => entry.rarity == rarity)?.value ?? 0;

    public string GetFullDescription(WaveBuffRarity rarity) => Localization.Format(description, FormatValue(GetValue(rarity), valueMode));
}

/// <summary>A wave buff's value at one rarity.</summary>
public sealed class WaveBuffRarityValue
{
    public WaveBuffRarity rarity;
    public float value;
}
