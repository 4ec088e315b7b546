namespace Roadhold.Engine;

/// <summary>The coarse draw order, back to front. Everything before <see cref="Interface"/> is seen through the camera.</summary>
public enum DrawLayer
{
    Background,
    Ground,
    Units,
    Effects,
    Foreground,

    /// <summary>Bars and numbers over the units.</summary>
    Overlay,

    /// <summary>Drawn in screen space.</summary>
    Interface,
}

/// <summary>A component that draws. Renderers are sorted by layer, then group height, then order, then place in the tree.</summary>
public abstract class Renderer : Component
{
    /// <summary>Null takes the layer and place of the <see cref="SortingGroup"/> above, or <see cref="DrawLayer.Effects"/> without one.</summary>
    public DrawLayer? Layer { get; set; }

    public int Order { get; set; }

    /// <summary>True for a renderer, such as a canvas, that draws everything below its node itself.</summary>
    public virtual bool DrawsChildren => false;

    public abstract void Draw(DrawList list);
}
