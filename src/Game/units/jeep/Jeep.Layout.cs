namespace Roadhold.Units;

public sealed partial class Jeep
{
    public const string TemplatePath = "Jeep";

    private const string Sheet = "jeep/jeep";
    private const int DamageStages = 3;
    private const float AxleHeight = 0.61f;
    private const float BarrelLength = 1.65f;

    private static readonly float[] Axles = [-1.2f, 1.17f];

    private Node engineSmoke = null!;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(nameof(Jeep));
        var jeep = root.Add<Jeep>();
        root.Add<SortingGroup>();
        jeep.shootController = root.Add<JeepShootController>();
        Part(root, "shadow");

        var chassis = root.Child("chassis");
        var flag = Part(chassis, "flag");
        Part(chassis, "turret_base");
        jeep.gunTf = Part(chassis, "barrel");
        jeep.shooter = jeep.gunTf.Child("shooter", BarrelLength);
        jeep.jeepSprite = Part(chassis, "body_0").Require<SpriteRenderer>();
        jeep.jeepSpriteList = [.. Enumerable.Range(0, DamageStages).Select(stage => Sprites.Get($"{Sheet}/body_{stage}"))];
        Part(chassis, "plough");
        var wheels = Array.ConvertAll(Axles, x => root.Child("wheel", x, AxleHeight).Add(new SpriteRenderer($"{Sheet}/wheel")).Node);
        var dust = root.Child("dust", Axles[0] - 0.5f, 0.1f).Add(JeepEffects.Dust());
        root.Add(new JeepMotion(chassis, wheels, flag, dust));

        jeep.engineSmoke = chassis.Child("engineSmoke", 1.3f, 2).Emitting(JeepEffects.EngineSmoke()).SetActive(false);
        jeep.fxSkill = chassis.Child("fxSkill", -0.4f, 3.1f).Emitting(JeepEffects.SkillAura()).SetActive(false);
        jeep.fakeHero = FakeHero.Build(root.Child("fakeHero", 1.2f), size: new Vector2(2.6f, 2.6f), barPosition: new Vector2(-1.3f, 4.3f), barWidth: 200);
        return root;
    }

    // The jeep is drawn in place, so each part's anchor says where it goes.
    private static Node Part(Node parent, string name)
    {
        var sprite = Sprites.Get($"{Sheet}/{name}");
        var place = sprite.Anchor / Screen.PixelsPerUnit;
        return parent.Child(name, place.X, place.Y).Add(new SpriteRenderer { Sprite = sprite }).Node;
    }
}
