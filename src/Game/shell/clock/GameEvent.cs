namespace Roadhold.Shell;

/// <summary>The events through which writers tell every screen that shows what they changed.</summary>
public static class GameEvent
{
    /// <summary>A mode's progress changed; the argument is the new progress.</summary>
    public static Action<int>? OnProgessChange;

    /// <summary>A hero was put into a line-up slot; -1 when one was taken out.</summary>
    public static Action<int>? OnSelectHero;

    public static Action? moneyChangeAction;
    public static Action? OnShowStartUI;
    public static Action? OnWeaponChanged;
    public static Action? OnChangeDailyQuest;
}
