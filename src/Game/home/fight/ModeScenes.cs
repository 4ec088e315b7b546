/*
 * Composes the small scenes of figures for the cards of the Fight page. Each public method returns
 * a new "cast" node for the caller to place. Hero and Zombie prepare a rig and pass it to Actor,
 * which sets its position and scale, while a jeep is built by JeepBody on a child node placed
 * beforehand.
 */
namespace Roadhold.Home;

/// <summary>The little casts that act on the Fight page's cards. Measures are world units from the middle of a card's lower edge.</summary>
internal static class ModeScenes
{
    private const string Gun = "weapons/guns/scrapper";
    private const string GunSlot = "w_AKM";

    public static Node Adventure() => new Node("cast").With(
        Hero("punker", 0.5f, 0.9f, 1.05f),
        Zombie("roadworker", 6.2f, 0.9f, 1.05f),
        Hero("bigdaddy", 1.7f, 0.25f, 1.25f),
        Zombie("commuter", 5, 0.25f, 1.2f));

    public static Node Endless()
    {
        var cast = new Node("cast");
        // The JeepBody is not kept, since the child node it works on already hangs in the cast.
        new JeepBody(cast.Child("jeep", 2, 0.55f).Scaled(0.92f)).AddTurret();
        return cast.With(Zombie("prickles", 5.9f, 0.45f, 1.1f));
    }

    public static Node Rush()
    {
        var cast = new Node("cast").With(Zombie("slurper", 6.4f, 0.9f, 0.95f));
        var jeep = cast.Child("jeep", 1.7f, 0.65f).Scaled(0.85f);
        jeep.LocalRotation = 9;
        new JeepBody(jeep).AddTurret();
        var flying = Zombie("jogger", 4, 1.9f, 0.85f);
        // Tilted against the jeep, whose angle has the opposite sign.
        flying.LocalRotation = -32;
        return cast.With(flying, Zombie("commuter", 5.6f, 0.15f, 1));
    }

    public static Node Hunt() => new Node("cast").With(
        Actor(new RigRenderer("enemies/yeti", "idle") { Facing = -1 }, 4.7f, 0.15f, 0.82f),
        Hero("redeyes", 0.6f, 0.3f, 0.95f));

    private static Node Hero(string key, float x, float y, float scale)
    {
        var rig = new RigRenderer($"heroes/{key}", "rifle_idle");
        rig.SetAttachment(GunSlot, Sprites.Get(Gun));
        return Actor(rig, x, y, scale);
    }

    /// <summary>
    /// Facing -1 turns the zombies toward the heroes, who stand at smaller x: 0.5 and 1.7 against 5
    /// and 6.2 in Adventure.
    /// </summary>
    private static Node Zombie(string key, float x, float y, float scale) =>
        Actor(new RigRenderer($"enemies/{key}", "move") { Facing = -1 }, x, y, scale);

    private static Node Actor(RigRenderer rig, float x, float y, float scale) =>
        new Node("actor") { LocalPosition = new Vector2(x, y) }.Scaled(scale).Add(rig).Node;
}
