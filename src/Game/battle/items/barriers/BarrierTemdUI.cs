/*
 * Previews a barrier under the pointer and places it on release. The manager picks the kind with
 * SetBarrierID and then activates the node, while LateUpdate keeps tinting both sprites by the
 * current height. Awake registers Place as the release callback; it spawns the barrier and then
 * has the manager take one from stock. SpawnBarrier spends nothing itself, so the manager can also
 * call it directly for a free barrier.
 */
namespace Roadhold.Battle;

/// <summary>The ghost of a barrier under the pointer. Released over the road it becomes one; lower down it is cancelled.</summary>
public sealed class BarrierTemdUI(InGameSupportManager inGameSupportManager, Node barrierParent) : SkillTemdControl
{
    /// <summary>
    /// The comparison is strict: a release at -1.9 places the barrier, one at exactly -2 cancels
    /// it.
    /// </summary>
    private const float CancelLine = -2;

    private static readonly Color Allowed = Color.White.WithAlpha(0.75f);
    private static readonly Color Refused = Palette.Red.WithAlpha(0.6f);

    private readonly Template barrier1 = Templates.Get(BarrierControl.Trestle);
    private readonly Template barrier2 = Templates.Get(BarrierControl.Sandbags);
    private SpriteRenderer imgBarrier1 = null!;
    private SpriteRenderer imgBarrier2 = null!;
    private int barrierID;

    private bool CanPlace => Position.Y > CancelLine;

    public static BarrierTemdUI Build(InGameSupportManager hub, Node barrierParent)
    {
        var root = hub.Node.Child("barrierTemd").SetActive(false);
        root.Add(new SortingGroup { Layer = DrawLayer.Overlay });
        return root.Add(new BarrierTemdUI(hub, barrierParent)
        {
            imgBarrier1 = ItemLayout.Art(root, "trestle"),
            imgBarrier2 = ItemLayout.Art(root, "sandbags"),
        });
    }

    public void SetBarrierID(int barrier)
    {
        barrierID = barrier;
        imgBarrier1.SetShown(barrier == 1);
        imgBarrier2.SetShown(barrier == 2);
    }

    public void SpawnBarrier(Vector2 pos, string userName)
    {
        // Any other id, such as the 0 held before the first SetBarrierID, spawns nothing.
        if (barrierID is not (1 or 2))
            return;

        var barrier = (barrierID == 1 ? barrier1 : barrier2).Instantiate(pos, parent: barrierParent);
        barrier.Require<BarrierControl>().SetUserName(userName);
        barrier.PunchScale(-0.3f, 0.35f);
        Effects.Spawn(ItemEffects.Landing, pos);
    }

    protected override void Awake() => callback = Place;

    protected override void LateUpdate() => imgBarrier1.Color = imgBarrier2.Color = CanPlace ? Allowed : Refused;

    private void Place(Vector2 pos)
    {
        if (!CanPlace)
            return;

        SpawnBarrier(pos, "");
        inGameSupportManager.FinishBuyBarrier(barrierID);
    }
}
