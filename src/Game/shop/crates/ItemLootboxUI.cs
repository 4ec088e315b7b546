namespace Roadhold.Shop;

/// <summary>The crate of an opening, in five moving parts. It drops in and bursts open as soon as it is shown.</summary>
public sealed partial class ItemLootboxUI(PopupOpenLootBox _popupOpenLootBox) : Component
{
    private const string EntryClip = "open_box";
    private const string RepeatClip = "open_box_repeat";
    private const float FadeTime = 0.35f;

    // Back to front: the inside, the raised lid, the body, the closed lid, the lock.
    private Image imgA = null!;
    private Image imgB = null!;
    private Image imgC = null!;
    private Image imgD = null!;
    private Image imgE = null!;
    private Animator _animator = null!;
    private ParticleEmitter dust = null!;
    private ParticleEmitter sparks = null!;
    private UiGroup group = null!;

    public void SetLootbox(TreaSureModel crate)
    {
        if (GameAssetDataManager.Get<LootBoxSpriteAssetData>().GetBoxDataWithType(crate.lootboxType) is { } parts)
        {
            (imgA.Sprite, imgB.Sprite, imgC.Sprite, imgD.Sprite, imgE.Sprite) = (parts.a, parts.b, parts.c, parts.d, parts.e);
        }
    }

    public void OpenNextItem() => _animator.Play(RepeatClip);

    public void FadeAway() => group.FadeTo(0, FadeTime).OnComplete(() => Node.SetActive(false));

    /// <summary>The crate has hit the ground.</summary>
    public void OnBoxSpawn()
    {
        dust.Play();
        SoundManager.instance.PlaySound("crate_land");
        _popupOpenLootBox.BoxSpawmGround();
    }

    /// <summary>The lid has flown open and an item comes out.</summary>
    public void OnOpenBoxEvent()
    {
        sparks.Play();
        SoundManager.instance.PlaySound(SoundKey.OpenBox);
        _popupOpenLootBox.OnItemSpawm();
    }
}
