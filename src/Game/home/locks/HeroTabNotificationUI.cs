namespace Roadhold.Home;

/// <summary>Shows a badge while the cards for unlocking or evolving some hero are in hand.</summary>
public sealed class HeroTabNotificationUI(Node objNoti) : Component
{
    public void CheckAllHeroCard() =>
        objNoti.SetActive(GameDataManager.GetInstance().playerData.listMainCharacter.listCharacters
            .Exists(hero => HeroCards.Of(hero).AreEnough));

    protected override void OnEnable()
    {
        CheckAllHeroCard();
        DudivoSaveGameManager.instance.AddCardEv += CheckAllHeroCard;
    }

    protected override void OnDisable() => DudivoSaveGameManager.instance.AddCardEv -= CheckAllHeroCard;
}
