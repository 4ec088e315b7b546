/*
 * Classes are numbered explicitly from 3, so an unset field, 0, matches none.
 */
namespace Roadhold.Data;

/// <summary>A hero's class.</summary>
public enum CharacterType
{
    Assault = 3,
    Spy = 4,
    Engineer = 5,
    Sniper = 6,
    All = 7,
}
