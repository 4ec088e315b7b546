namespace Roadhold.Units;

/// <summary>One place in front of the jeep on which a hero can stand.</summary>
public sealed partial class HeroLineUp : Component
{
    /// <summary>How far a hero runs back to board the jeep.</summary>
    public float backPos = 6;

    public Node? objAdd;
    public Button? btnSelect;
    public SpriteRenderer _lineUpSprite = null!;
    public HeroBase? _currentHeroInLine;

    /// <summary>The card of the boss hunt's desk that placed the hero.</summary>
    public HeroDeskUIHolder? _currentHeroHolder;
    public int slotIndex;

    public void SetSlotIndex(int index) => slotIndex = index;

    public bool IsHaveHeroInLine() => _currentHeroInLine.IsAlive();

    public HeroBase? GetHeroInLine() => _currentHeroInLine.OrNull();

    public HeroDeskUIHolder? GetHeroHolderInLine() => _currentHeroHolder;

    // Nothing in the game calls this; it stays as the class has always offered it.
    public Vector2 GetLineUpWorldPosition() => Position;

    public void SetHero(HeroBase hero)
    {
        _currentHeroInLine = hero;
        ShowAddHero(false);
        hero.Node.SetParent(Node);
        hero.Position = Position;
    }

    public void SetHeroInLine(HeroBase hero, HeroDeskUIHolder heroHolder)
    {
        SetHero(hero);
        _currentHeroHolder = heroHolder;
        heroHolder.CoverHero();
    }

    /// <summary>Hands this slot's hero and card to another slot. This one keeps its references for the caller to overwrite.</summary>
    public void SwapHeroLineUp(HeroLineUp swapLineUp) => _currentHeroHolder!.StandIn(swapLineUp);

    /// <summary>Forgets the hero and its card, without moving or destroying them.</summary>
    public void ResetHeroLineUp()
    {
        _currentHeroInLine = null;
        _currentHeroHolder = null;
        ShowAddHero(GameManager.Instance?.gameState == GameState.Setup);
    }

    public void ShowAddHero(bool isShow) => objAdd?.SetActive(isShow && !IsHaveHeroInLine());

    public void Show(bool isShow)
    {
        _lineUpSprite.Enabled = isShow;
        btnSelect?.Node.SetActive(isShow);
    }

    public void SetSpriteStateColor(Color spriteColor) => _lineUpSprite.Color = spriteColor;

    public void ResetSpriteStateColor()
    {
        var colors = GameManager.Current.gameConfig;
        SetSpriteStateColor(IsHaveHeroInLine() ? colors.UnavailableLineUpColor : colors.AvailableLineUpColor);
    }

    public void GoBackJeep(float moveTime) => Walk(-1, _currentHeroInLine!.Position.X - backPos, moveTime);

    public void GoLineupPos(float moveTime) => Walk(+1, Position.X, moveTime);

    public void OnClickSelectHero()
    {
        if (GameModeManager.gameMode is GameMode.Idle or GameMode.Campaign && GameManager.Instance?.gameState == GameState.Setup)
        {
            PopupManager.CreateNewInstance<PopupSelectHero>()?.SetSlot(slotIndex);
        }
    }

    protected override void Awake()
    {
        btnSelect?.Clicked += OnClickSelectHero;
        objAdd?.ScaleTo(objAdd.LocalScale * 1.12f, 0.7f).SetEase(Ease.InOutSine).SetLoops(Tween.Forever, LoopType.Yoyo);
    }

    private void Walk(int facing, float x, float moveTime)
    {
        var hero = _currentHeroInLine!;
        hero.ResetAim();
        hero.GetHeroAnimation()?.Facing(facing);
        hero.Node.MoveXTo(x, moveTime).SetEase(Ease.Linear);
    }
}
