/*
 * Builds the crate and the two clips that drive it. The entry clip plays by default: the crate
 * drops, lands, shakes and opens; the repeat clip only crouches and opens again for each further
 * item. Both come from Opening, which swaps the lids, raises the light and fires OnOpenBoxEvent at
 * the opening time. The clips call back into the class, which plays the particles and sounds and
 * tells the popup.
 */
namespace Roadhold.Shop;

public sealed partial class ItemLootboxUI
{
    // The parts are placed as in their drawing, which is 400 x 420, and the whole is then enlarged.
    private const float Zoom = 1.3f;
    private const float DropHeight = 1300;
    private const float LandTime = 0.3f;
    private const float ShakeTime = 0.6f;
    private const float FirstOpenTime = 1.1f;
    private const float RepeatOpenTime = 0.3f;
    private const float SettleTime = 0.35f;
    private const float LockY = -40;

    private UiRect crate = null!;
    private Image beams = null!;

    public static ItemLootboxUI Build(PopupOpenLootBox popup)
    {
        var box = new ItemLootboxUI(popup) { dust = Dust(), sparks = Sparks() };
        // Parts added later cover earlier ones, so the body hides the foot of the raised lid. The
        // lid and the crate pivot at the bottom, so that scaling leaves their base in place.
        var root = Kit.Stack(
            Kit.Rays(Color.Clear, 900).As(out box.beams),
            Kit.Image("fx/common/shadow").Size(520, 90).At(0, -195),
            Kit.Stack(
                Kit.Image().Size(360, 70).At(0, -5).As(out box.imgA),
                Kit.Image().Size(380, 200).At(0, 100).Set(lid => lid.Box.Pivot = Anchor.Bottom).As(out box.imgB),
                Kit.Image().Size(380, 200).At(0, -110).As(out box.imgC),
                Kit.Image().Size(400, 165).At(0, 37.5f).As(out box.imgD),
                Kit.Image().Size(130).At(0, LockY).As(out box.imgE)).Set(parts => parts.Pivot = Anchor.Bottom).As(out box.crate));
        root.Node.Scaled(Zoom).Child("dust", 0, -190).Add(box.dust);
        root.Node.Child("sparks").Add(box.sparks);
        // Has to follow the stack, because the clips take the nodes of the crate, lock and lid
        // while they are being built.
        box._animator = new Animator { DefaultClip = EntryClip }.Add(box.Entry()).Add(box.Repeat());
        return root.Size(400, 420).As(out box.group).Carry(box._animator).AsRootOf(box);
    }

    private static ParticleEmitter Dust() => new("fx/common/smoke_1", "fx/common/smoke_2", "fx/common/smoke_3")
    {
        PlayOnEnable = false,
        LocalSpace = true,
        Burst = 16,
        Area = new Vector2(380, 10),
        Direction = 90,
        Spread = 200,
        Speed = (100, 380),
        Drag = 4,
        Size = (70, 130),
        Lifetime = (0.35f, 0.6f),
        Color = Palette.Muted.WithAlpha(0.7f),
    };

    private static ParticleEmitter Sparks() => new("fx/common/star", "fx/common/twinkle", "fx/common/confetti")
    {
        PlayOnEnable = false,
        LocalSpace = true,
        Burst = 30,
        Area = new Vector2(240, 10),
        Direction = 90,
        Spread = 80,
        Speed = (400, 1000),
        Gravity = 1500,
        Size = (20, 46),
        Spin = (-360, 360),
        Lifetime = (0.6f, 1),
        Palette = [Palette.Gold, Palette.Cream, Palette.Blue, Palette.Green],
    };

    /// <summary>
    /// The fall ends at 0.3, the shake starts at 0.6 and the lid opens at 1.1. The clip lasts 1.1 +
    /// 0.35 = 1.45, which is also where the lock finishes falling and fading. The shake and lock
    /// keys are partly plain numbers, so they must be moved by hand if FirstOpenTime or SettleTime
    /// changes.
    /// </summary>
    private AnimationClip Entry() => Opening(EntryClip, FirstOpenTime)
        .Track(y => crate.Offset = new Vector2(0, y), (0, DropHeight), (LandTime, 0, Ease.InQuad))
        .Track(Squash, [(0, -0.12f), (LandTime, -0.12f), (LandTime + 0.06f, 0.25f), (ShakeTime, 0, Ease.OutBack), .. Spring(FirstOpenTime)])
        .Rotation(crate.Node, (ShakeTime, 0), (0.67f, 3), (0.75f, -4), (0.83f, 5), (0.91f, -6), (0.98f, 4), (1.04f, 0))
        .Track(y => imgE.Box.Offset = new Vector2(0, LockY + y), (0.95f, 0), (FirstOpenTime, 50, Ease.OutQuad), (1.45f, -260, Ease.InQuad))
        .Track(alpha => imgE.Color = Color.White.WithAlpha(alpha), (1.25f, 1), (1.45f, 0))
        .Rotation(imgE.Node, (0.95f, 0), (1.45f, -150))
        .At(LandTime, OnBoxSpawn)
        .At(ShakeTime, () => SoundManager.instance.PlaySound("crate_shake"));

    /// <summary>
    /// Has no tracks for the drop or the lock, so it relies on the entry clip having left the crate
    /// on the ground and the lock transparent. Its spring starts at 0.3 - 0.2 = 0.1, after the key
    /// at 0; a shorter opening time could put the keys out of order.
    /// </summary>
    private AnimationClip Repeat() => Opening(RepeatClip, RepeatOpenTime).Track(Squash, [(0, 0.08f), .. Spring(RepeatOpenTime)]);

    /// <summary>A clip that is shut until <paramref name="time"/>, when the lid springs up and the light gets out.</summary>
    private AnimationClip Opening(string name, float time) => new AnimationClip(name, time + SettleTime)
        .Track(open => SetOpen(open > 0), (0, 0), (time, 1, Ease.Step))
        .Track(height => imgB.Node.LocalScale = new Vector2(1, height), (time, 0.3f), (time + 0.25f, 1, Ease.OutBack))
        .Track(alpha => beams.Color = Palette.Gold.WithAlpha(alpha), (time - 0.1f, 0), (time, 1), (time + SettleTime, 0.45f))
        .At(time, OnOpenBoxEvent);

    // Crouches, leaps at the given time and settles.
    private static Keyframe[] Spring(float time) =>
        [(time - 0.2f, 0), (time - 0.04f, 0.2f), (time + 0.06f, -0.16f), (time + SettleTime, 0, Ease.OutBack)];

    /// <summary>
    /// Positive amounts flatten and negative ones stretch: 0.25 on landing gives 1.15 wide and 0.75
    /// high, and -0.12 in the fall gives 0.928 wide and 1.12 high.
    /// </summary>
    private void Squash(float amount) => crate.Node.LocalScale = new Vector2(1 + amount * 0.6f, 1 - amount);

    /// <summary>
    /// The closed lid shows exactly when the inside and the raised lid do not. The body stays
    /// throughout, and the lock leaves by its own fade.
    /// </summary>
    private void SetOpen(bool isOpen)
    {
        imgA.SetShown(isOpen);
        imgB.SetShown(isOpen);
        imgD.SetShown(!isOpen);
    }
}
