/*
 * Fills nodes with the emitters for a stunned, healed or dying player unit. Each builder returns
 * the node it was given, and showing or hiding that node is left to the caller.
 */
namespace Roadhold.Units;

/// <summary>The effects that are part of a player unit and show its condition.</summary>
public static class StatusEffects
{
    public static Node BuildStun(Node node) => node.Emitting(new ParticleEmitter("fx/common/star")
    {
        Rate = 7,
        Color = Color.Hex(0xffc531),
        LocalSpace = true,
        Area = new Vector2(1.3f, 0.3f),
        Size = 0.42f,
        SizeOverLife = [0.2f, 1, 1, 0.2f],
        Spin = 260,
        Lifetime = 0.6f,
        FadeOut = 0,
        Order = 1,
    });

    /// <summary>
    /// Runs on real time, so it does not depend on the game's speed. Pluses appear for 0.45 seconds
    /// and live 0.55, so the last is gone after about one.
    /// </summary>
    public static Node BuildHealing(Node node) => node.Emitting(new ParticleEmitter("fx/common/plus")
    {
        Burst = 3,
        Rate = 9,
        Duration = 0.45f,
        RealTime = true,
        Color = Color.Hex(0x6fdc5a),
        Area = new Vector2(1.5f, 1.2f),
        Direction = 90,
        Spread = 0,
        Speed = (1.5f, 2.5f),
        Size = (0.35f, 0.55f),
        SizeOverLife = [0.3f, 1, 0.9f],
        Lifetime = 0.55f,
        Layer = DrawLayer.Effects,
    });

    public static Node BuildDeath(Node node)
    {
        var dust = Bursts.Smoke(Color.Hex(0xd9d0e3), 7, size: 0.9f, speed: 4);
        dust.Layer = DrawLayer.Effects;
        return node.Emitting(dust, Bursts.Flash(Color.White, 1.8f));
    }
}
