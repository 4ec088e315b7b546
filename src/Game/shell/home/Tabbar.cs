namespace Roadhold.Shell;

/// <summary>The home tabs; a tab's value is also the index of its button.</summary>
public enum Tabbar
{
    Shop,
    Item,
    Fight,
    Heroes,
    Research,
    None,
}

/// <summary>A tab and the host of its page.</summary>
public sealed record TabObj(Tabbar tabbar, HomeTabUI tabUI);
