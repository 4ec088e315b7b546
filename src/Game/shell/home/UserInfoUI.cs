namespace Roadhold.Shell;

/// <summary>The profile badge of the top bar: the main hero's face. It stops following the hero once an account is linked.</summary>
public sealed class UserInfoUI : Component
{
    private Image imgHero = null!;
    private CharacterModel? curHero;

    public static UserInfoUI? instance { get; private set; }

    public static UserInfoUI Build()
    {
        var badge = new UserInfoUI();
        return Kit.Card(Palette.Blue).With(Kit.Picture(Icons.User).Margin(7).As(out badge.imgHero)).AsRootOf(badge);
    }

    public void ReloadData()
    {
        var player = GameDataManager.GetInstance().playerData;
        var mainHero = player._playerdata.mainHero;
        if (string.IsNullOrEmpty(PlayerManager.GetInstance()._playerSaveLoginDBModel.userId) && curHero?.charID != mainHero)
        {
            curHero = player.GetMainHeroWithId(mainHero);
            imgHero.Sprite = GameAssetDataManager.Get<HeroAssetData>().GetHeroIconSprite(mainHero);
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        ReloadData();
    }
}
