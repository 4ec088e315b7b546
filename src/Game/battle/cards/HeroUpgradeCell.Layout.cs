/*
 * Builds the card's node tree and plays its small visual reactions. Build creates the component
 * first, then Portrait and LevelButton construct their parts and hand the created nodes to the
 * card's fields, which the rest of the class updates without looking anything up. A tap on the
 * portrait leads to OnClick and one on the price button to UpgradeHero.
 */
namespace Roadhold.Battle;

public sealed partial class HeroUpgradeCell
{
    public const float Height = 364;

    private const float Rim = 12;
    private const float PortraitHeight = 192;
    private const float RefusedSquash = 0.12f;
    private const float RefusedTime = 0.25f;
    private const float ReviveFont = 96;

    private static readonly Color[] SlotColors = [Palette.Blue, Palette.Purple, Palette.Orange, Palette.Green];

    private Image portraitGround = null!;
    private ParticleEmitter levelSparkles = null!;

    public static HeroUpgradeCell Build(GameMode mode, HeroLineUp slot, HudNotice notice)
    {
        // The card must exist before its content, because the stats labels are written straight
        // into its fields. The slot is set here too, since Start reads its index.
        var card = new HeroUpgradeCell(mode) { heroLineUp = slot, objNoCoin = notice };
        var content = Kit.Column(
            card.Portrait(),
            HudLayout.Stats(Kit.Value().As(out card.lblDPS), Kit.Value().As(out card.lblHp)).Margin(4, 0),
            card.LevelButton());
        // objHero is the content column, not the outer card, so SetLock can hide the content and
        // leave the card's frame standing.
        return Kit.Card().With(content.Gap(6).Margin(Rim, Rim, Rim, Rim + 4).As(out card.objHero))
            .Carry(new HeroAutoHelper(card)).AsRootOf(card);
    }

    /// <summary>
    /// Colours repeat after the fourth slot: index 5 gives 5 % 4 = 1, purple.
    /// </summary>
    protected override void Start() => portraitGround.Color = SlotColors[heroLineUp.slotIndex % SlotColors.Length];

    /// <summary>
    /// The ready mark sits in a holder so that two switches work independently: UpdateHeroState
    /// hides the holder for a dead hero or during setup, while Update toggles the mark by charge.
    /// </summary>
    private Button Portrait() => Kit.Plate(Palette.Blue).Height(PortraitHeight).As(out portraitGround).With(
            Kit.Stack(Kit.Glow(Color.White.WithAlpha(0.6f), 260), Kit.Icon(size: PortraitHeight).At(Anchor.Bottom).As(out imgIcon))
                .Clipped(),
            Kit.Plate(Palette.Ink.WithAlpha(0.55f)).Set(shade => shade.FillMode = FillMode.FromBottom).As(out imgCoolDown),
            Kit.Icon("battle/hud/dead", 84).At(Anchor.TopLeft).As(out objDead),
            Kit.Value().Font(ReviveFont).Named(nameof(lblRevive)).As(out lblRevive),
            Kit.Stack(ReadyMark().As(out objFxSkill)).As(out objFxHolder),
            Kit.Icon(size: 56).At(Anchor.TopRight, -2, -2).As(out imgSkill),
            Kit.Value().Left().Size(120, 44).At(Anchor.BottomLeft, 8, 2).As(out lblLevel),
            Kit.Stack().Size(0).Carry(levelSparkles = Sparkles()))
        .Clickable().OnClick(OnClick).As(out btnSkill);

    private Button LevelButton() => Kit.Button(Tone.Grey).Wide().Height(null).Flex().OnClick(UpgradeHero).As(out buttonUpgrade).Over(
        Kit.Image(Kit.ButtonSprite(Tone.Green).Name).As(out upgradeProgess),
        Kit.Value().Font(38).Margin(Rim, 0, Rim, 10).As(out lblCoinsUpgrade),
        Kit.Icon(Icons.Up, 44).At(Anchor.TopRight, 6, 12));

    private static Image ReadyMark() => Kit.Image("battle/hud/ready_frame").Margin(-10).With(
        Kit.Card(Palette.Gold).Size(132, 50).At(Anchor.Top, 0, 22)
            .With(Kit.Text("hud_skill_ready").Font(28).Margin(8, 0, 8, 6)).Carry(new Pulse(0.1f, 2)));

    /// <summary>
    /// PlayOnEnable is off so that showing the card does not sparkle; only CelebrateLevel starts a
    /// burst.
    /// </summary>
    private static ParticleEmitter Sparkles() => new("fx/common/twinkle")
    {
        PlayOnEnable = false,
        RealTime = true,
        LocalSpace = true,
        Burst = 12,
        Area = new Vector2(180, 120),
        Direction = 90,
        Spread = 40,
        Speed = (120, 380),
        Size = (30, 64),
        Color = Palette.Gold,
    };

    /// <summary>A charged skill that has nobody in reach yet answers the tap with a shrug, so that the card never seems dead.</summary>
    private void RefuseSkill()
    {
        SoundManager.instance.PlaySound("denied");
        // Finishes a punch still under way, so that quick taps don't start the next one from a
        // half-squashed scale.
        imgIcon.Node.KillTweens(complete: true);
        imgIcon.Node.PunchScale(-RefusedSquash, RefusedTime, swings: 2);
    }

    /// <summary>
    /// Runs once per purchase, however many levels it bought.
    /// </summary>
    private void CelebrateLevel()
    {
        levelSparkles.Play();
        lblLevel.Node.PunchScale(0.6f, 0.3f, swings: 1);
    }
}
