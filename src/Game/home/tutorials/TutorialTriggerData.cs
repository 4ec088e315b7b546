namespace Roadhold.Home;

/// <summary>The moments at which a tutorial can start.</summary>
public enum TutorialTrigger
{
    Wave,
    StartUI,
}

/// <summary>One such moment. Waves count from 1; the start screen is wave 0.</summary>
public sealed record TutorialTriggerData(TutorialTrigger trigger, int level, int wave);
