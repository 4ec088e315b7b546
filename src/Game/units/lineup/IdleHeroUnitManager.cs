/*
 * Turns a stored list of hero ids into heroes standing in their slots. OnInits rebuilds the list
 * from the record, UpdateHeroData refreshes the owned heroes and the cards, and ReloadLineup hands
 * each slot's id to SetHeroCell, which creates, keeps or removes the hero. A slot is the same
 * index in lineupList and heroCellList, so the two must stay equally long, and heroCellList must
 * be filled before OnInits.
 */
using System.Runtime.InteropServices;

namespace Roadhold.Units;

/// <summary>Fields the stored line-up of the campaign or the idle mode, with a card on the HUD for each slot.</summary>
public sealed class IdleHeroUnitManager : HeroUnitManager
{
    public const int NoHero = -1;

    /// <summary>The hero id of each slot.</summary>
    public List<int> lineupList = [];

    public List<HeroUpgradeCell> heroCellList = [];

    public static new IdleHeroUnitManager? Instance => HeroUnitManager.Instance as IdleHeroUnitManager;

    /// <summary>
    /// Filled slots are all slots less the empty ones: with 3 heroes owned and a line-up of 4, -1,
    /// -1, 3 &gt; 3 - 2 holds.
    /// </summary>
    public bool HasBenchedHero => currentHeroOwns.Count > lineupList.Count - CollectionsMarshal.AsSpan(lineupList).Count(NoHero);

    private static GameModeDataManager Record => GameModeDataManager.GetInstance();

    private static bool IsIdleMode => GameModeManager.gameMode == GameMode.Idle;

    public override void OnInits()
    {
        // A downloaded save can leave a line-up that names heroes whom the player does not own.
        base.UpdateHeroData();
        var stored = Record.GetLineup();
        // The result has one entry for each card, so a shorter stored line-up is padded with
        // NoHero and a longer one is cut.
        lineupList =
            [.. heroCellList.Select((_, slot) => slot < stored.Count && FindOwned(stored[slot]) is not null ? stored[slot] : NoHero)];
        // The override has to wait until here, since setting up the cards reads lineupList.
        UpdateHeroData();
        ReloadLineup();
    }

    public override void UpdateHeroData()
    {
        base.UpdateHeroData();
        LoadSavedLevels();
        SetupHeroCell();
    }

    public bool Constain(int id) => lineupList.Contains(id);

    public void SetupHeroCell() => ShowHeroSlots(showNextEmptySlot: false);

    public void ShowHeroSlots(bool showNextEmptySlot)
    {
        for (var slot = 0; slot < lineupList.Count; slot++)
        {
            heroCellList[slot].Show(lineupList[slot] != NoHero || (showNextEmptySlot && slot < currentHeroOwns.Count));
            heroCellList[slot].SetLock(!IsIdleMode && slot >= Record.GetMaxSlot());
        }
    }

    public void OnUnLockSlot()
    {
        // The record already counts the new slot: at 3, card 2 loses its lock and card 3, if there
        // is one, is shown as the next.
        var unlocked = Record.GetMaxSlot();
        heroCellList[unlocked - 1].SetLock(false);
        heroCellList.ElementAtOrDefault(unlocked)?.Show(true);
    }

    /// <summary>Stores a pick. The units follow at the next <see cref="ReloadLineup"/>.</summary>
    public void UpdateLineup(int index, int id)
    {
        lineupList[index] = id;
        Record.SetLineup(lineupList);
        if (index > 0)
        {
            FireBaseReportManager.GetInstance().NewEvent($"ADD_HERO_SLOT_{index}");
        }
    }

    public void ReloadLineup()
    {
        for (var slot = 0; slot < lineupList.Count; slot++)
        {
            SetHeroCell(heroCellList[slot], lineupList[slot]);
        }

        // The placed heroes are looked up when the callback runs, after the loop has settled each
        // slot, so none reacts to a half-changed line-up.
        this.Delay(0, () => HeroLineUpManager.PlacedHeroes.ForEach(hero => hero.OnLineupChanged()));
    }

    public void SetHeroCell(HeroUpgradeCell cell, int heroId)
    {
        var standing = cell.heroLineUp.GetHeroInLine();
        // A hero who already stands here is kept, so a reload does not build it anew.
        if (standing?.model.charID == heroId)
        {
            return;
        }

        standing?.Node.Destroy();
        // An emptied slot takes this path too, as long as no owned hero has the id -1.
        if (FindOwned(heroId) is not { } model)
        {
            cell.heroLineUp.ResetHeroLineUp();
            cell.SetNoHero();
            return;
        }

        var hero = CreateHero(heroId);
        hero.heroData.HasMaxAttackRange = IsIdleMode;
        hero.SetupHeroData(model);
        hero.OnDeadCallBack += GameManager.Current.gameplayController.OnHeroDie;
        hero.OnInits();
        cell.SetHeroData(hero);
        StartRoutine(HideWhileChanging(hero));
    }

    public void ReloadCost() => heroCellList.ForEach(static cell => cell.ReloadCost());

    public void ReloadCell() => heroCellList.ForEach(static cell => cell.Reload());

    private static IEnumerator<Wait> HideWhileChanging(HeroBase hero)
    {
        var flow = GameManager.Current.gameplayController;
        hero.Node.SetActive(!flow.isChanging);
        yield return Wait.Until(() => !flow.isChanging);
        hero.Node.SetActive(true);
    }

    private CharacterModel? FindOwned(int heroId) => currentHeroOwns.Find(hero => hero.charID == heroId);
}
