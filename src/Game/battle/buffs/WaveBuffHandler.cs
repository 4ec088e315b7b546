/*
 * Gives every wave-buff effect the same life: Copy a catalogue entry's handler, Init it with
 * config and rarity, then Apply and later Remove. Subclasses supply OnApply and OnRemove, while
 * IsApplied keeps either from running twice in a row. The nested converter creates the handlers
 * from class names in JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Roadhold.Battle;

/// <summary>The effect of one picked wave buff: it adds its value to a total of the battle and later takes exactly that back.</summary>
[JsonConverter(typeof(ByClassName))]
public abstract class WaveBuffHandler
{
    public WaveBuffConfig config = null!;
    public WaveBuffRarity rarity;

    public bool IsApplied { get; private set; }

    public int BuffId => config.buffId;

    protected static EnemyWaveController Waves => GameManager.Current.enemyWaveController;

    /// <summary>
    /// Looked up at each read, so config and rarity must not change between Apply and Remove, or a
    /// different amount would be taken back.
    /// </summary>
    protected float Value => config.GetValue(rarity);

    public static List<HeroBase> GetHeroes() => GameplayController.GetHeroes();

    public static Jeep GetJeep() => GameManager.Current.gameplayController.jeep;

    /// <summary>
    /// The copy is shallow and carries IsApplied along, so copy only a handler that is not applied.
    /// </summary>
    public WaveBuffHandler Copy() => (WaveBuffHandler)MemberwiseClone();

    public void Init(WaveBuffConfig config, WaveBuffRarity rarity)
    {
        this.config = config;
        this.rarity = rarity;
    }

    public void Apply()
    {
        if (!IsApplied)
            OnApply();
        IsApplied = true;
    }

    public void Remove()
    {
        if (IsApplied)
            OnRemove();
        IsApplied = false;
    }

    protected abstract void OnApply();

    protected abstract void OnRemove();

    /// <summary>The catalogue names each buff's effect by its class.</summary>
    private sealed class ByClassName : JsonConverter<WaveBuffHandler>
    {
        public override WaveBuffHandler Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var name = reader.GetString();
            // The name is sought in the base class's own namespace, so the JSON holds just
            // "HeroDamageBuffHandler", for example.
            var type = typeToConvert.Assembly.GetType($"{typeToConvert.Namespace}.{name}");
            return type is not null && type.IsSubclassOf(typeToConvert)
                ? (WaveBuffHandler)Activator.CreateInstance(type)!
                : throw new JsonException($"No wave-buff effect is called '{name}'.");
        }

        /// <summary>
        /// Only the class name is written; config and rarity have to come from Init.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, WaveBuffHandler value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.GetType().Name);
    }
}
