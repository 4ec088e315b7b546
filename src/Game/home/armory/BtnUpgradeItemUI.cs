/*
 * Turns one button into two ways of buying levels for the panel's weapon. A press starts a routine
 * that waits out HoldDelay and then buys again and again, and a release stops it; canUpdate tells
 * the click whether that routine has begun buying.
 */
namespace Roadhold.Home;

/// <summary>Makes the button on its node buy one level on a short press, and one after another while it is held.</summary>
public sealed class BtnUpgradeItemUI(WeaponDetailUI weaponDetailUI) : Component
{
    private const float HoldDelay = 0.15f;
    private const float RepeatInterval = 0.1f;

    private static readonly Color HeldTint = new(0.5f, 0.5f, 0.5f);

    private bool canUpdate;

    private Image imgBg => Node.Require<Image>();

    protected override void OnAttach()
    {
        var button = Node.Require<Button>();
        button.Pressed += OnPressed;
        button.Released += OnReleased;
        button.Clicked += OnClicked;
    }

    private void OnPressed()
    {
        imgBg.Color = HeldTint;
        canUpdate = true;
        StartRoutine(Repeat());
    }

    private void OnReleased()
    {
        StopAllRoutines();
        imgBg.Color = Color.White;
    }

    private void OnClicked()
    {
        if (canUpdate)
        {
            weaponDetailUI.UpgradeAction();
        }
    }

    private IEnumerator<Wait> Repeat()
    {
        yield return Wait.RealSeconds(HoldDelay);
        // From here the hold does the buying, so the click must not add a level. Held for 0.3 s,
        // the button tries at about 0.15 and 0.25 s and the click is ignored.
        canUpdate = false;
        while (true)
        {
            weaponDetailUI.UpgradeByScrap(isAuto: true);
            yield return Wait.RealSeconds(RepeatInterval);
        }
    }
}
