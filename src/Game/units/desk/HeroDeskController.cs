/*
 * Once the game is initialised, the desk is dealt first and the stored line-up placed second,
 * because the placing looks heroes up among the cards. Each card is a holder that ties a view to a
 * hero object, and the list of holders belongs to the desk's group. A line-up is stored as text
 * that pairs a slot's sibling index with a hero's id.
 */
namespace Roadhold.Units;

/// <summary>Deals the boss hunt's desk a card for each owned hero, and stores and restores the line-up.</summary>
public sealed class HeroDeskController(HeroDeskUIGroup _heroDeskUIGroup, HeroLineUpGroup _heroLineUpGroup, BHHeroUnitManager units)
    : Component
{
    private const int LastHeroId = 14;
    private const char PairSeparator = '_';
    private const char SlotSeparator = '-';

    private int _currentLLineUpSaveID = 1;

    private List<HeroDeskUIHolder> Holders => _heroDeskUIGroup.GetHeroDeskUIHolders();

    public int GetCurrentLineUpSaveID() => _currentLLineUpSaveID;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void SetCurrentLineUpSaveID(int id) => _currentLLineUpSaveID = id;

    public HeroDeskUIGroup GetHeroDeskUIGroup() => _heroDeskUIGroup;

    public void HideDesk() => _heroDeskUIGroup.SetShown(false);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void OnInits() => LoadDesk();

    /// <summary>
    /// Adds cards without removing earlier ones, so a second call would deal each hero again.
    /// </summary>
    public void LoadDesk()
    {
        foreach (var model in units.GetCurrentCharacterModels().Where(model => model.charID <= LastHeroId))
        {
            var hero = units.GetHeroObject(model.charID).Require<HeroBase>();
            // The hero gets its model before OnInits runs, and the death callback is attached
            // before then too.
            hero.SetupHeroData(model);
            hero.OnDeadCallBack += GameManager.Current.gameplayController.OnHeroDie;
            hero.OnInits();

            var view = HeroDeskUIDetail.Build();
            view.SetDeskHeroData(model);
            var holder = HeroDeskUIHolder.Build().Named($"DeskCard{model.charID}");
            holder.SetController(this);
            holder.SetHolder(view, hero);
            _heroDeskUIGroup.GetOnDeskParrent().AddChild(holder.Node);
            Holders.Add(holder);
        }

        SortHeroDesk();
    }

    /// <summary>Strongest first.</summary>
    public void SortHeroDesk()
    {
        // Moving each card to the end in descending order leaves the strongest first: 50, 90 and
        // 70 become 90, 70 and 50.
        foreach (var holder in Holders.OrderByDescending(holder => holder.GetHeroDeskUIDetail().GetHeroData().GetHeroDPS()))
        {
            holder.Node.SetAsLastSibling();
        }
    }

    /// <summary>Places the stored line-up. A pair whose slot or hero is gone is skipped.</summary>
    public void SetupLastestLineUpGroup(int lineUpID)
    {
        var stored = PlayerManager.GetInstance().DBConnection.Find<BHLineUPDBModel>(lineUpID)?.LineUpGroup ?? "";
        foreach (var pair in stored.Split(PairSeparator))
        {
            // For example, "0-3_2-7" puts hero 3 in the slot with sibling index 0 and hero 7 in
            // the one with index 2. Text that does not parse is skipped like a missing slot or
            // hero.
            if (pair.Split(SlotSeparator) is [var place, var id] && int.TryParse(place, out var index) && int.TryParse(id, out var charID)
                && _heroLineUpGroup.GetHeroLineUps().Find(slot => slot.Node.SiblingIndex == index) is { } slot
                && Holders.Find(holder => holder.GetHeroUnit().model.charID == charID) is { } holder)
            {
                // StandIn does not clear an occupied slot, so this relies on each slot and hero
                // being stored once.
                holder.StandIn(slot);
            }
        }
    }

    public void SaveLastestLineUpGroup(int lineUpID)
    {
        // Only occupied slots are written. Reordering the slots among their siblings would change
        // what stored line-ups mean.
        var pairs = _heroLineUpGroup.GetHeroLineUpsHasHero()
            .Select(slot => $"{slot.Node.SiblingIndex}{SlotSeparator}{slot.GetHeroInLine()!.model.charID}");
        PlayerManager.GetInstance().ds.Upsert(new BHLineUPDBModel { LineUpID = lineUpID, LineUpGroup = string.Join(PairSeparator, pairs) });
    }

    protected override void Start() => StartRoutine(LoadWhenReady());

    /// <summary>
    /// The game's manager may not exist yet when Start runs, so the wait covers both its creation
    /// and its initialisation.
    /// </summary>
    private IEnumerator<Wait> LoadWhenReady()
    {
        yield return Wait.Until(static () => GameManager.Instance is { isInit: true });
        LoadDesk();
        SetupLastestLineUpGroup(_currentLLineUpSaveID);
    }
}
