namespace Roadhold.Battle;

/// <summary>The hero picker of a line-up slot. Picks are saved at once; the battlefield follows when the picker closes.</summary>
public sealed partial class PopupSelectHero : SingletonPopup<PopupSelectHero>
{
    private readonly List<HeroSelectCell> cellList = [];
    private int slotIndex;
    private bool lineupChanged;

    private static IdleHeroUnitManager Units => IdleHeroUnitManager.Instance!;

    public void SetSlot(int index) => (slotIndex, lineupChanged) = (index, false);

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Node GetSlot(int index) => cellList[index].Node;

    /// <summary>Takes a hero out of the line-up, wherever it stands, or puts it into the slot being edited.</summary>
    public void OnSelectHero(int heroId)
    {
        var takenSlot = GameModeDataManager.GetInstance().GetLineup().IndexOf(heroId);
        var placedHero = takenSlot < 0 ? heroId : IdleHeroUnitManager.NoHero;
        Units.UpdateLineup(takenSlot < 0 ? slotIndex : takenSlot, placedHero);
        lineupChanged = true;
        cellList.ForEach(cell => cell.UpdateUI());
        GameEvent.OnSelectHero?.Invoke(placedHero);
        Units.OnUnLockSlot();
        if (takenSlot < 0 && GameModeManager.gameMode == GameMode.Campaign)
            TutorialManager.Instance?.PassTutorial(TutorialKeys.SelectNewHero);
    }

    public void OnBtnOkClick() => ClosePopup();

    protected override void OnEnable()
    {
        base.OnEnable();
        var owned = GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters
            .Where(hero => hero.isOwner && hero.charID <= GameConstant.NUMBER_HERO).OrderBy(hero => hero.charID).ToList();
        foreach (var (index, cell) in cellList.Index())
        {
            cell.Node.SetActive(index < owned.Count);
            if (index < owned.Count)
                cell.SetHeroData(owned[index]);
        }
    }

    // Here rather than on the button, because the back key closes the picker too.
    protected override void OnDisable()
    {
        if (lineupChanged && IdleHeroUnitManager.Instance is { IsRunning: true } units)
        {
            units.ReloadLineup();
            units.ShowHeroSlots(false);
        }

        lineupChanged = false;
    }
}
