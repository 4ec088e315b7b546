/*
 * Builds two templates around the same GrenadeControl, the grenade and the dynamite. They differ
 * in name, sprite, blast size and shake. Blast size affects the look alone; the damage reach is
 * the separate radius field.
 */
namespace Roadhold.Battle;

public sealed partial class GrenadeControl
{
    public const string Path = "Items/Grenade";

    [Template(Path)]
    private static Node BuildGrenade() => Build("Grenade", "fx/items/grenade", blastSize: 1.7f, shake: 0.3f);

    [Template(EnemyBullets.Dynamite)]
    private static Node BuildDynamite() => Build("Dynamite", "fx/enemies/dynamite", blastSize: 1.2f, shake: 0.15f);

    private static Node Build(string name, string sprite, float blastSize, float shake)
    {
        var root = new Node(name);
        var grenade = root.Add<GrenadeControl>();
        grenade.projectile = root.Child("projectile")
            .Emitting(Bursts.Trail(Color.White.WithAlpha(0.75f), rate: 36, size: 0.5f, lifetime: 0.4f));
        grenade.projectile.Add(new SpriteRenderer(sprite));
        // Hidden until BombExplore, and given the same 1 second that the node has left by then.
        grenade._exploreEffect = ItemEffects.BuildBlast(root.Child("blast"), blastSize, RemovalDelay).SetActive(false);
        grenade._exploreEffect.Add(new Boom(SoundKey.ExplosionNukeSound, shake));
        return root;
    }
}
