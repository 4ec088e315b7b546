namespace Roadhold.Data;

/// <summary>A hero's knack for one type of weapon.</summary>
public sealed class CharacterPassive
{
    public AdditionPassiveEffect AdditionEffect = new();
}
