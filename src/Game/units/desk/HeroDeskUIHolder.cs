namespace Roadhold.Units;

/// <summary>
/// A card that can be dragged between the desk and the line-up. Over the battlefield it turns into its hero; once placed it lies
/// unseen over the hero, as the handle by which they are picked up again.
/// </summary>
public sealed class HeroDeskUIHolder : Component, IDragHandler
{
    public static readonly Vector2 CardSize = new(141, 220);

    /// <summary>From a hero's feet to where they are held, in world units.</summary>
    public static readonly Vector2 Grip = new(0, 1.2f);

    private Vector2 _pointerPos;
    private HeroBase _heroUnit = null!;
    private HeroLineUp? _currentHeroLineUp;
    private HeroDeskUIDetail _heroUIDetail = null!;
    private HeroDeskController controller = null!;

    private static HeroLineUpManager LineUps => HeroLineUpManager.Instance!;

    private static GameConfig Colors => GameManager.Current.gameConfig;

    private HeroDeskUIGroup Desk => controller.GetHeroDeskUIGroup();

    private bool IsOverField => _pointerPos.Y > Desk.GetDeskBoundsUpCorner().Y;

    public static HeroDeskUIHolder Build() => Kit.Stack().Size(CardSize.X, CardSize.Y).AsRootOf(new HeroDeskUIHolder());

    public HeroDeskUIDetail GetHeroDeskUIDetail() => _heroUIDetail;

    public HeroBase GetHeroUnit() => _heroUnit;

    public void SetController(HeroDeskController controller) => this.controller = controller;

    public void SetHeroLineUp(HeroLineUp? heroLineUp) => _currentHeroLineUp = heroLineUp;

    public void SetHolder(HeroDeskUIDetail heroUI, HeroBase hero)
    {
        (_heroUIDetail, _heroUnit) = (heroUI, hero);
        Node.AddChild(heroUI.Node);
        ShowAsHero(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Node.SetParent(Desk.GetOutDeskParrent());
        Node.SetAsLastSibling();
        Follow(pointer);
        SoundManager.instance.PlaySound(SoundKey.ButtonClick);
    }

    public void OnDrag(PointerEvent pointer)
    {
        Follow(pointer);
        ColorSlots(SlotUnderPointer());
        ShowAsHero(IsOverField);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        Follow(pointer);
        ColorSlots(null);
        if (IsOverField && SlotUnderPointer() is { } slot)
        {
            HanldeHeroLineUp(slot);
        }
        else
        {
            ResetHeroHolder();
        }
    }

    /// <summary>A drop on a slot: whoever stands there goes where this card came from.</summary>
    public void HanldeHeroLineUp(HeroLineUp heroLineUp)
    {
        var occupant = heroLineUp.GetHeroHolderInLine();
        if (occupant is null && _currentHeroLineUp is null && !LineUps.IsHasLineUpSlot())
        {
            ResetHeroHolder();
            return;
        }

        if (occupant is null || occupant == this)
        {
            LeaveSlot();
        }
        else if (_currentHeroLineUp is { } origin)
        {
            heroLineUp.SwapHeroLineUp(origin);
        }
        else
        {
            occupant.ResetHeroHolder();
        }

        StandIn(heroLineUp);
        SoundManager.instance.PlaySound(SoundKey.UI_equip_gun);
        Effects.Spawn(HitEffects.Puff, heroLineUp.Position);
    }

    /// <summary>Puts the hero in a slot, without a thought for the slot that they leave or for anyone who stands there.</summary>
    public void StandIn(HeroLineUp slot)
    {
        Node.SetParent(Desk.GetOutDeskParrent());
        ShowAsHero(true);
        slot.SetHeroInLine(_heroUnit, this);
        slot.ResetSpriteStateColor();
        SetHeroLineUp(slot);
    }

    public void CoverHero() => MoveTo(Camera.Main!.WorldToScreen(_heroUnit.Position + Grip));

    /// <summary>Sends the card back to its place on the desk.</summary>
    public void ResetHeroHolder()
    {
        LeaveSlot();
        Node.SetParent(Desk.GetOnDeskParrent());
        Node.Require<UiRect>().Offset = Vector2.Zero;
        controller.SortHeroDesk();
        ShowAsHero(false);
    }

    private void LeaveSlot()
    {
        _currentHeroLineUp?.ResetHeroLineUp();
        _currentHeroLineUp?.ResetSpriteStateColor();
        SetHeroLineUp(null);
    }

    private void ShowAsHero(bool asHero)
    {
        _heroUnit.SetShown(asHero);
        _heroUIDetail.SetShown(!asHero);
    }

    private void Follow(PointerEvent pointer)
    {
        _pointerPos = Camera.Main!.ScreenToWorld(pointer.Position);
        _heroUnit.Position = _pointerPos - Grip;
        MoveTo(pointer.Position);
    }

    // By the distance from where it is laid out, which a change of parent has only just altered.
    private void MoveTo(Vector2 screenPoint)
    {
        var box = Node.Require<UiRect>();
        var shift = screenPoint - box.WorldBounds.Center;
        box.Offset += shift;
    }

    /// <summary>Where the slots' areas overlap, the one that the hero is held nearest to.</summary>
    private HeroLineUp? SlotUnderPointer() => Physics.OverlapPoint(_pointerPos, HeroLineUp.Layer).ToArray()
        .MinBy(area => Vector2.Distance(area.Position + Grip, _pointerPos))?.Get<HeroLineUp>();

    private void ColorSlots(HeroLineUp? hovered)
    {
        _currentHeroLineUp?.ResetSpriteStateColor();
        LineUps.SetCurrentHeroRayLineUp(hovered);
        if (hovered is null || hovered == _currentHeroLineUp)
        {
            return;
        }

        if (hovered.IsHaveHeroInLine())
        {
            hovered.SetSpriteStateColor(Colors.SwapLineUpColor);
            _currentHeroLineUp?.SetSpriteStateColor(Colors.SwapLineUpColor);
        }
        else
        {
            hovered.SetSpriteStateColor(Colors.UnavailableLineUpColor);
        }
    }
}
