namespace Roadhold.Shell;

/// <summary>The names of the game's sounds. Several keys share one sound.</summary>
public static class SoundKey
{
    // Preference keys
    public const string music_enabled = "music_enabled";
    public const string sound_enabled = "sound_enabled";

    // Interface
    public const string ButtonClick = "button_click";
    public const string SelectSound = "select-sound";
    public const string Open_Screen_sfx = "Open_Screen_sfx";
    public const string Close_sfx = "Close_sfx";
    public const string StarExplore = "StarExplore";
    public const string CollectReward = "Collect reward";
    public const string Collect_reward = "Collect reward";
    public const string EvolutionSound = "Evolution Sound";
    public const string LevelUpItem = "Level up item";
    public const string OpenBox = "Open box";
    public const string Craft_Hit_sfx = "craft_hit_sfx";
    public const string buy = "buy";
    public const string UI_equip_gun = "UI_equip_gun";
    public const string YouWin = "You Win"; // Nothing in the game reads this yet.
    public const string WinSound = "You Win";
    public const string YouLose = "You Lose (3)"; // Nothing in the game reads this yet.
    public const string LoseSound = "You Lose (3)";

    // Weapons
    public const string PistolSound = "BH_gun_pistol"; // Nothing in the game reads this yet.
    public const string SMGSound = "BH_gun_smg"; // Nothing in the game reads this yet.
    public const string ShotgunSound = "BH_gun_shotgun"; // Nothing in the game reads this yet.
    public const string ARSound = "BH_gun_ar"; // Nothing in the game reads this yet.
    public const string SniperSound = "BH_gun_sr";
    public const string RocketSound = "BH_gun_rocket"; // Nothing in the game reads this yet.
    public const string UniqueGunSound = "BH_gun_scifi"; // Nothing in the game reads this yet.
    public const string sword_sound = "sword_sound";
    public const string BasicReloadSound = "BH_reload"; // Nothing in the game reads this yet.
    public const string ShotgunRealoadSound = "BH_reload_shotgun"; // Nothing in the game reads this yet.
    public const string RocketReloadSound = "BH_reload_rocket"; // Nothing in the game reads this yet.
    public const string BasicDoneReloadSound = "BH_reload_complete"; // Nothing in the game reads this yet.
    public const string ShotgunDoneReloadSound = "BH_reload_shotgun_complete"; // Nothing in the game reads this yet.
    public const string RocketDoneReloadSound = "BH_reload_complete"; // Nothing in the game reads this yet.

    // Battle
    public const string BossCriticalSound = "Boss Critical";
    public const string frost = "frost";
    public const string HeroDieSound = "BH_hero_die";
    public const string god_greman = "god_greman";
    public const string cat_01 = "cat_01";
    public const string dog_pitbull = "dog_pitbull";
    public const string HeroHitSound = "BH_hero_beinghit";
    public const string CastleHit1 = "rock_impact_small_hit_01";
    public const string HealSound = "02_Heal_02";
    public const string CastleHit2 = "rock_impact_small_hit_02";
    public const string CastleHit3 = "rock_impact_small_hit_03";
    public const string BigGnoll = "BigGnoll";
    public const string JeepHitSound = "BH_hero_beinghit";
    public const string FooderHitSound = "BH_zom_beinghit";
    public const string ExplosionNukeSound = "etfx_explosion_nuke";
    public const string ExplosionFireballSound = "etfx_explosion_fireball";
}
