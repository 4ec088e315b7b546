namespace Roadhold.Data;

/// <summary>Whether a skill is cast or always at work.</summary>
public enum SkillKind
{
    Active,
    Passive,
}
