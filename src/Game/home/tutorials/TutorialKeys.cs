/*
 * Ties a config entry to its tutorial class, since TutorialManager.Build switches on these values;
 * progress is saved under them too, so Shop's mark sits at "Tutorial_Tutorial_Shop" and a changed
 * value would lose it.
 */
namespace Roadhold.Home;

/// <summary>The keys under which the tutorials are scheduled, reported and saved.</summary>
public static class TutorialKeys
{
    public const string LevelUpHero = "Tutorial_LevelUpHero";
    public const string UseSkill = "Tutorial_UseSkill";
    public const string UseItem = "Tutorial_UseItem";
    public const string Weapon = "Tutorial_Weapon";
    public const string UnlockHero = "Tutorial_UnlockHero";
    public const string SelectNewHero = "Tutorial_SelectNewHero";
    public const string Shop = "Tutorial_Shop";
    public const string UnlockRush = "Tutorial_UnlockRush";
    public const string UnlockIdle = "Tutorial_UnlockIdle";
}
