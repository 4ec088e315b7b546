/*
 * Deals weapons to the cards and passes the chosen ID to the callback given to Show. The first
 * deal leaves out the special weapons. The reroll button shows an advertisement, whose reward
 * starts a routine that redeals the cards eleven times at a slowing pace and then hides the button
 * until the next Show. While it runs, isRerolling keeps the cards locked.
 */
namespace Roadhold.Battle;

/// <summary>The pick of the rider's weapon from the whole catalogue, with one reroll for an advertisement.</summary>
public sealed partial class WeaponSelectUI : Component
{
    private const int ShuffleDraws = 11;
    private const float FirstPause = 0.1f;
    private const float PauseGrowth = 0.05f;

    /// <summary>The weapons that only a reroll can bring.</summary>
    public static readonly IReadOnlySet<int> specialWeaponIds = new HashSet<int> { 15, 17, 18, 21, 22, 24, 26 };

    /// <summary>The weapons on the cards, from the left.</summary>
    public readonly List<int> currentWeaponIds = [];

    private WeaponSelectCellUI[] weaponCells = [];
    private Button btnReroll = null!;
    private Action<int>? onWeaponSelected;
    private Routine? rerollCoroutine;
    private bool isRerolling;

    public void Show(Action<int> selectedCallback)
    {
        SoundManager.instance.PlaySound(SoundKey.HealSound);
        Node.SetActive(true);
        onWeaponSelected = selectedCallback;
        isRerolling = false;
        btnReroll.SetShown(true);
        btnReroll.Interactable = true;
        RandomizeWeapons([.. specialWeaponIds], isReroll: false);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>Deals a weapon to each card. Cards for which none is left are hidden.</summary>
    public void RandomizeWeapons(List<int> excludedIds, bool isReroll)
    {
        var pool = GameDataManager.GetInstance().GetlisItemWeaponModel()
            .Where(weapon => weapon.itemID > 0).DistinctBy(weapon => weapon.itemID);
        // The halving comes before the exclusion, so an excluded weapon may already have taken a
        // place in the common half.
        var drawn = Shuffled((isReroll ? WithHalfOfTheCommon(pool) : pool).Where(weapon => !excludedIds.Contains(weapon.itemID)));
        currentWeaponIds.Clear();
        foreach (var (index, cell) in weaponCells.Index())
        {
            cell.SetShown(index < drawn.Count);
            if (index >= drawn.Count)
                continue;

            currentWeaponIds.Add(drawn[index].itemID);
            cell.Setup(drawn[index], OnWeaponSelected);
        }

        // Setup has just unlocked each dealt card, so during a reroll the lock has to be put back
        // here.
        SetWeaponCellsInteractable(!isRerolling);
    }

    public void OnRerollClick()
    {
        if (rerollCoroutine is not { IsRunning: true })
            AdsManager.Instance.ShowRewardVideoAds(() => rerollCoroutine = StartRoutine(IRerollWeapons()));
    }

    private static List<ItemModel> Shuffled(IEnumerable<ItemModel> weapons)
    {
        // The copy keeps the shuffle away from the list that the weapons come from.
        var list = weapons.ToList();
        Rng.Shuffle(list);
        return list;
    }

    private static IEnumerable<ItemModel> WithHalfOfTheCommon(IEnumerable<ItemModel> pool)
    {
        var bySpecial = pool.ToLookup(weapon => specialWeaponIds.Contains(weapon.itemID));
        var common = Shuffled(bySpecial[false]);
        // The specials all stay while the common weapons are halved, which raises the odds of a
        // special. The half is rounded up: 7 common weapons give (7 + 1) / 2 = 4, and a single one
        // still gives 1.
        return bySpecial[true].Concat(common.Take((common.Count + 1) / 2));
    }

    private IEnumerator<Wait> IRerollWeapons()
    {
        yield return Wait.EndOfFrame;
        isRerolling = true;
        btnReroll.Interactable = false;
        for (var draw = 0; draw < ShuffleDraws; draw++)
        {
            // Leaving out the cards on show means that no weapon appears in two draws running.
            RandomizeWeapons([.. currentWeaponIds], isReroll: true);
            var isLast = draw == ShuffleDraws - 1;
            SoundManager.instance.PlaySound(isLast ? "card_reveal" : "card_flip");
            // The pauses grow from 0.1 to 0.55 seconds over ten waits, 3.25 seconds in all; the
            // last draw has none after it.
            if (!isLast)
                yield return Wait.Seconds(FirstPause + draw * PauseGrowth);
        }

        isRerolling = false;
        SetWeaponCellsInteractable(true);
        btnReroll.SetShown(false);
    }

    private void SetWeaponCellsInteractable(bool value) => Array.ForEach(weaponCells, cell => cell.SetInteractable(value));

    private void OnWeaponSelected(int weaponId)
    {
        Hide();
        onWeaponSelected?.Invoke(weaponId);
    }
}
