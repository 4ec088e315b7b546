namespace Roadhold.Units;

/// <summary>A rig with all that a hero needs to fight in it.</summary>
public sealed class HeroBody
{
    public const string AttackEvent = "atk";

    private static readonly Vector2 LevelAim = new(10, 1.1f);

    public readonly Node root;
    public readonly Node bulletAimPos;
    public readonly Node bulletSpawnPosRifle;
    public readonly Node bulletSpawnPosPistol;
    public readonly HeroAnimationBase heroAnimation;
    public readonly RigEventDetail eventDetail;
    public readonly RigRenderer heroMeshRenderer;

    public HeroBody(Node hero, string rigName)
    {
        root = hero.Child("body");
        bulletAimPos = root.Child("bulletAimPos", LevelAim.X, LevelAim.Y);
        heroMeshRenderer = root.Add(new RigRenderer(rigName) { AimTarget = bulletAimPos });
        heroAnimation = root.Add(new HeroAnimationBase(heroMeshRenderer));
        eventDetail = root.Add(new RigEventDetail { eventName = AttackEvent });

        // The muzzle bone slides to the tip of whichever weapon is held.
        bulletSpawnPosRifle = bulletSpawnPosPistol = heroMeshRenderer.Follow("muzzle");
    }

    /// <summary>From the feet to the top of the head, in world units.</summary>
    public float Height => heroMeshRenderer.Rig.Bounds.Top / Screen.PixelsPerUnit;
}
