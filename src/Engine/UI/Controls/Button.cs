namespace Roadhold.Engine;

/// <summary>A control that only reports its presses and clicks.</summary>
public sealed class Button : Control
{
    /// <summary>The picture on the button's own node, if it has one.</summary>
    public Image? Background => Node?.Get<Image>();

    /// <summary>What the background shows while the button is switched off.</summary>
    public Sprite? DisabledSprite { get; init; }

    protected override void ShowState()
    {
        base.ShowState();
        Background?.OverrideSprite = Interactable ? null : DisabledSprite;
    }
}
