namespace Roadhold.Engine;

/// <summary>Keeps at most one of the toggles below it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on turns it off. Code can always do so.</summary>
    public bool AllowsNone { get; set; }

    internal Toggle? Latest { get; set; }
}
