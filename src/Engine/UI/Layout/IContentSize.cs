namespace Roadhold.Engine;

/// <summary>A component that knows how much room the content of its rectangle wants.</summary>
public interface IContentSize
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
