namespace Roadhold.Units;

public sealed partial class Jeep
{
    public const string TemplatePath = "Jeep";

    /// <summary>
    /// The sheet needs a picture for each stage, numbered from 0: body_0, body_1 and body_2.
    /// </summary>
    private const int DamageStages = 3;
    private const float BarrelLength = 1.65f;

    /// <summary>In the open sky, clear of the health bars and of the HUD.</summary>
    private static readonly Vector2 AirdropOffset = new(4.5f, 7.6f);

    private Node engineSmoke = null!;

    [Template(TemplatePath)]
    private static Node Build()
    {
        var root = new Node(nameof(Jeep));
        var jeep = root.Add<Jeep>();
        root.Add<SortingGroup>();
        jeep.shootController = root.Add<JeepShootController>();
        (jeep.lowHealthAirdropPrefab, jeep.lowHealthAirdropOffset) = (Templates.Get(AirdropUI.Path), AirdropOffset);
        var body = new JeepBody(root);
        var chassis = body.Chassis;
        jeep.gunTf = body.AddTurret();
        // A child of the gun, so the muzzle stays at the barrel's end as the gun turns.
        jeep.shooter = jeep.gunTf.Child("shooter", BarrelLength);
        jeep.jeepSprite = body.Hull;
        jeep.jeepSpriteList = [.. Enumerable.Range(0, DamageStages).Select(stage => Sprites.Get($"{JeepBody.Sheet}/body_{stage}"))];
        jeep.engineSmoke = chassis.Child("engineSmoke", 1.3f, 2).Emitting(JeepEffects.EngineSmoke()).SetActive(false);
        // Stays off until BeginSkillEffect shows it.
        jeep.fxSkill = chassis.Child("fxSkill", -0.4f, 3.1f).Emitting(JeepEffects.SkillAura()).SetActive(false);
        // More than a picture: GetShotDamage makes its critical roll with this hero's data.
        jeep.fakeHero = FakeHero.Build(
            root.Child("fakeHero", 1.2f), size: new Vector2(2.6f, 2.6f), barPosition: new Vector2(-1.3f, 4.3f), barWidth: 200);
        return root;
    }
}
