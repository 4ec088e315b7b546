/*
 * Turns each live particle into one sprite on the draw list, working out its pose and colour from
 * its age as a share of its lifetime. Nothing is stored back, so drawing does not advance the
 * effect.
 */
using System.Runtime.InteropServices;

namespace Roadhold.Engine;

public sealed partial class ParticleEmitter
{
    public override void Draw(DrawList list)
    {
        var toWorld = LocalSpace ? Node.LocalToWorld : Matrix3x2.Identity;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            list.Add(particle.Sprite, PoseOf(particle, life) * toWorld, ColorOf(particle, life), Additive);
        }
    }

    /// <summary>
    /// Keys are evenly spaced over the life: with three, life 0.75 gives place 1.5, halfway between
    /// the second and third. At life 1 the Min keeps the next index inside the array.
    /// </summary>
    private static T Sample<T>(T[] keys, float life, T fallback, Func<T, T, float, T> lerp)
    {
        if (keys.Length == 0)
        {
            return fallback;
        }

        var place = Maths.Clamp01(life) * (keys.Length - 1);
        var index = (int)place;
        return lerp(keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    private Matrix3x2 PoseOf(in Particle particle, float life)
    {
        var width = particle.Size * Sample(SizeOverLife, life, 1, float.Lerp);
        // Dividing both axes by the sprite's width keeps its proportions; stretch lengthens x
        // only.
        var scale = new Vector2(width + (particle.Velocity.Length() * Stretch), width * Squash) / particle.Sprite.Size.X;
        return Maths.Compose(particle.Position, Stretch > 0 ? particle.Velocity.Angle() : particle.Rotation, scale);
    }

    private Color ColorOf(in Particle particle, float life)
    {
        var color = Color * particle.Tint * Sample(ColorOverLife, life, Color.White, Color.Lerp);
        // A fade of 0 never reaches its division. With FadeOut 0.4, life 0.8 gives half the alpha.
        var appearing = life < FadeIn ? life / FadeIn : 1;
        var vanishing = 1 - life < FadeOut ? (1 - life) / FadeOut : 1;
        return color.WithAlpha(color.A * appearing * vanishing);
    }
}
