/*
 * Builds a hero's node tree in code: Assemble adds the component, body, collider, info bar and
 * effects, then ties the death effect to the hero's death and revival events. AddCollider also
 * serves the rigless health holders that FakeHero makes.
 */
namespace Roadhold.Units;

public partial class HeroBase
{
    private const float BarClearance = 0.3f;

    private static readonly Vector2 BodySize = new(1.1f, 2.4f);

    /// <summary>Builds what every hero has around the rig <c>heroes/key</c>; the hero's own template adds its effects.</summary>
    protected static T Assemble<T>(string key) where T : HeroBase, new() => Assemble<T>(key, out _);

    protected static T Assemble<T>(string key, out HeroBody body) where T : HeroBase, new()
    {
        var root = new Node(typeof(T).Name);
        HeroBase hero = root.Add<T>();
        root.Add<SortingGroup>();
        body = new HeroBody(root, $"heroes/{key}");
        hero.castSound = $"skill_{key}";
        hero.AddCollider(BodySize);
        hero._heroInfoUI = HeroInfoUI.BuildForHero(root.Child("info"));
        hero.fxStun = StatusEffects.BuildStun(root.Child("fxStun")).SetActive(false);
        hero.UseBody(body);

        var deadFx = StatusEffects.BuildDeath(root.Child("deadFx", 0, 1)).SetActive(false);
        // The controller is handed the shadow as it is now, so one assigned later would not reach
        // it.
        var death = root.Add(new HeroDeadController(deadFx, hero._heroShadow));
        hero.OnDeadCallBack += _ => death.OnDead();
        hero.Revived += death.OnRevive;
        return (T)hero;
    }

    /// <summary>Makes the unit something that enemies' shots can meet.</summary>
    internal void AddCollider(Vector2 size)
    {
        Node.Tag = Node.Layer = GameConstant.HeroTag;
        // Half the height as offset rests the box on the node's origin: a body 2.4 high spans 0 to
        // 2.4.
        col2d = Node.Add(new BoxCollider { IsTrigger = true, Size = size, Offset = new Vector2(0, size.Y / 2) });
    }
}
