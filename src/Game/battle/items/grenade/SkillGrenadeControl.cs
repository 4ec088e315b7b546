/*
 * Connects the grenade button, the aiming marker and the throw. UsedSkill shows the marker, whose
 * callback from Awake leads to ThrowGrenade; that checks the game state, throws, and then starts
 * the cooldown and spends one. Throw does neither, so calling it directly costs nothing.
 */
namespace Roadhold.Battle;

/// <summary>The grenade's button: a press shows the marker, and its release throws from the jeep.</summary>
public sealed class SkillGrenadeControl(SkillTemdControl temdControl, Template grenadePrefab) : SkillControl
{
    private const float ThrowSpeed = 10;

    public static SkillGrenadeControl Build(Node parent) => new(
        ItemLayout.Marker(parent, SkillManager.SKILL_GRENADE, GrenadeControl.DefaultRadius, Palette.Red),
        Templates.Get(GrenadeControl.Path));

    public override void UsedSkill()
    {
        if (IsUsable)
            ShowHolder();
    }

    public void ShowHolder() => temdControl.Node.SetActive(true);

    public void ThrowGrenade(Vector2 position)
    {
        // A release after the game state has changed throws nothing and keeps the stock.
        if (!CanUseSkillInCurrentGameState())
            return;

        Throw(position);
        StartCooldown();
        SpendOne();
    }

    public void Throw(Vector2 position)
    {
        var grenade = grenadePrefab.Instantiate<GrenadeControl>();
        // Damage, owner and tag are set before the grenade leaves, as it reads them on landing.
        grenade.SetDamage(ItemDamage.At(damageRate), ItemDamage.Dealer);
        grenade.SetTargetTag(GameConstant.EnemyTag);
        grenade.DropGrenade(ItemDamage.Dealer.Position, position, ThrowSpeed);
    }

    protected override void Awake() => temdControl.callback = ThrowGrenade;
}
