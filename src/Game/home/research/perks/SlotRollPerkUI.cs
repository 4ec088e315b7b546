/*
 * Shows one slot of a perk draw and plays its spin. Build puts the picture, cover, reel, lock and
 * outline into one clickable card that reports its own index. RollNerPerk resets the slot through
 * LockPerk, sets the picture and, if asked, starts Spin, which swaps cover and reel on a timer.
 * LockPerk is the common reset, so calling it in the middle of a spin ends that spin.
 */
namespace Roadhold.Home;

/// <summary>One of the perks on offer, which spins before it shows itself.</summary>
public sealed class SlotRollPerkUI : Component
{
    /// <summary>
    /// Seconds by which each slot starts after its neighbour. Slot 2 waits 1 second, spins for 3,
    /// reveals at 4 and takes clicks again at 4.25.
    /// </summary>
    public const float Stagger = 0.5f;

    private const float SpinSeconds = 3;
    private const float SettleSeconds = 0.25f;
    private const float IconSize = 200;
    private const int ReelOffset = 4;

    private Image imgPerk = null!;
    private Button selectPerk = null!;
    private Node lockObj = null!;
    private Node selectObj = null!;
    private Node rollAnimOBj = null!;
    private Node coverObj = null!;

    public static SlotRollPerkUI Build(int index, Action<int> select)
    {
        var slot = new SlotRollPerkUI();
        slot.selectPerk = Kit.Card().With(
                Kit.Icon(size: IconSize).At(0, 4).As(out slot.imgPerk),
                Kit.Inset().Margin(12, 12, 12, 20).With(Kit.Value("?").Font(120).Tint(Palette.Raised)).As(out slot.coverObj),
                PerkReel.Build(IconSize, index * ReelOffset).Margin(12, 12, 12, 20).As(out slot.rollAnimOBj),
                Kit.LockCover(96).As(out slot.lockObj),
                Kit.Outline(Palette.Gold).As(out slot.selectObj))
            .Clickable().OnClick(() => select(index));
        return slot.selectPerk.AsRootOf(slot);
    }

    public void RollNerPerk(ReSearchSkillModel perk, int index, bool playAnim)
    {
        // Ends a spin still running from an earlier roll; otherwise two routines would switch the
        // same nodes.
        LockPerk(false);
        imgPerk.Sprite = perk.sprItem;
        if (playAnim)
        {
            StartRoutine(Spin(index));
        }
    }

    public void LockPerk(bool isLocked)
    {
        // A stopped Spin never reaches its last steps, so the lines below put back whatever it may
        // have left: a disabled button, an open cover or a visible reel.
        StopAllRoutines();
        selectPerk.Interactable = !isLocked;
        lockObj.SetActive(isLocked);
        imgPerk.SetShown(!isLocked);
        rollAnimOBj.SetActive(false);
        coverObj.SetActive(false);
        UnSelectPerk();
    }

    public void SelectPerk() => selectObj.SetActive(true);

    public void UnSelectPerk() => selectObj.SetActive(false);

    private IEnumerator<Wait> Spin(int index)
    {
        selectPerk.Interactable = false;
        coverObj.SetActive(true);
        yield return Wait.RealSeconds(index * Stagger);
        coverObj.SetActive(false);
        rollAnimOBj.SetActive(true);
        SoundManager.instance.PlaySound("card_flip");
        yield return Wait.RealSeconds(SpinSeconds);
        rollAnimOBj.SetActive(false);
        // The punch lasts 0.5 seconds, twice the settle time, so the button comes back halfway
        // through it.
        imgPerk.Node.PunchScale(0.3f, SettleSeconds * 2).RealTime();
        SoundManager.instance.PlaySound("card_reveal");
        yield return Wait.RealSeconds(SettleSeconds);
        selectPerk.Interactable = true;
    }
}
