/*
 * Holds one shared palette, so that the emitters, sprites and ground rings built by EnemyEffects
 * and EnemyLayout give the same threat the same colour.
 */
namespace Roadhold.Units;

/// <summary>The colours of the enemies' effects; each stands for one kind of threat.</summary>
internal static class EnemyColors
{
    public static readonly Color Goo = Color.Hex(0x8fe04a);
    public static readonly Color Acid = Color.Hex(0xe4ff3a);
    public static readonly Color Life = Color.Hex(0x6fdc5a);
    public static readonly Color Steel = Color.Hex(0x6cc0ff);
    public static readonly Color Ice = Color.Hex(0xaee8ff);
    public static readonly Color Gold = Color.Hex(0xffd84a);
    public static readonly Color Ember = Color.Hex(0xff7a2e);
    public static readonly Color Danger = Color.Hex(0xff5348);
    public static readonly Color Spirit = Color.Hex(0xc08cff);
    public static readonly Color Sand = Color.Hex(0xe8bd6a);
    public static readonly Color Dust = Color.Hex(0xcfc2cc);

    /// <summary>
    /// Serves as a ColorOverLife ramp; each read makes a new array, so changing one emitter's ramp
    /// leaves the others alone.
    /// </summary>
    public static Color[] Fire => [Gold, Ember, Ember, Danger];
}
