namespace Roadhold.Engine;

/// <summary>Draws the renderers below its node together; of two groups in a layer, the lower on the screen is in front.</summary>
public sealed class SortingGroup : Component
{
    public DrawLayer Layer { get; set; } = DrawLayer.Units;

    /// <summary>Added to the node's height for sorting, for something whose feet are not at its node.</summary>
    public float HeightOffset { get; set; }
}
