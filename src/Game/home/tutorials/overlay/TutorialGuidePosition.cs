namespace Roadhold.Home;

/// <summary>Where on the screen a guide text sits.</summary>
public enum TutorialGuidePosition
{
    Top,
    Center,
    Bottom,
}
