namespace Roadhold.Data;

/// <summary>The fixed rules, keys and names that several features share.</summary>
public static class GameConstant
{
    // Scenes
    public const string HomeSceneIdle = "HomeSceneIdle";
    public const string HomeSceneCampaign = "HomeSceneCampaign";
    public const string RushScene = "HomeSceneRush";
    public const string SplashScene = "Splash";
    public const string BossHuntScene = "BossHunt"; // Nothing in the game reads this yet.

    // Tags
    public const string EnemyTag = "Enemy";
    public const string HeroTag = "Heroes";

    // Keys of preferences
    public const string HIGH_FRAME_RATE = "HIGH_FRAME_RATE";
    public const string FIRST = "FIRST";
    public const string LAST_MODE_KEY = "last_mode_played";

    // Keys of the key-value table
    public const string reRollNumKey = "rerollperk.numb";
    public const string perkSaveKey = "perkSave";
    public const string START_PACK = "START_PACK"; // Nothing in the game reads this yet.
    public const string OFFLINE_6H_CLAIM = "OFFLINE_6H_CLAIM";
    public const string OFFLINE_6H_CLAIM_TIME = "OFFLINE_6H_CLAIM_TIME";
    public const string OFFLINE_REWARD = "OFFLINE_REWARD";
    public const string ALLOW_TUT = "ALLOW_TUT";

    /// <summary>When the auto trial that an advertisement earned began.</summary>
    public const string TryAuto = "TryAuto";
    public const string PetFusionProtectKey = "pet.fusion.protect";
    public const string EnergyCheckTimeKey = "energy.checkTime";

    /// <summary>Present once a wave's pick screen has offered its one free reroll.</summary>
    public const string FreeRerollOfferedKey = "wave.freeRerollOffered";

    /// <summary>How many of the preferences that the save took over it has taken (<see cref="MovedPreferences"/>).</summary>
    public const string MovedPreferencesKey = "prefs.moved";

    /// <summary>Every calendar date that began a new day of play (<see cref="Shell.PlayDays"/>).</summary>
    public const string PlayDaysKey = "login.days";

    // Dates and times
    public const string dateTimeFormat = "MM/dd/yyyy HH:mm:ss";
    public const string dateTimeFormat2 = "MM/dd/yyyy HH:mm:ss tt";
    public const string dateFormat = "MM/dd/yyyy"; // Nothing in the game reads this yet.
    public const int SECOND_PER_DAY = 86400;
    public const int SECOND_PER_MIN = 60;
    public const float TAB_CHANGE_TIME = 0.1f; // Nothing in the game reads this yet.

    /// <summary>The most minutes away that the offline reward pays for.</summary>
    public const int OFFLINE_MAX_MINUS = 360;

    // Campaign
    public const int CAMPAIGN_WAVE = 5; // Nothing in the game reads this yet.
    public const int CAMPAIGN_LEVEL_PER_ZONE = 10;
    public const int MAX_STAGE_CAMPAIGN = 30;
    public const int STAGE_ADS_UNLOCK = 5;

    // Idle mode
    public const int IDLE_WAVE = 5;
    public const int IDLE_BOSS_WAVE = 10;
    public const int KM_RESET_REQUIRE = 75;
    public const int KM_UNLOCK_AUTO = 35; // Nothing in the game reads this yet.
    public const int MAX_STAGE_IDLE = 10000;

    // Energy
    public const int ENERGY_CAMPAIGN = 5;
    public const int ENERGY_MAX = 50;
    public const int ENERGY_NEW_USER = 100;
    public const int ENERGY_REGEN_TIME = 300;

    // Fights
    public const float ATTACK_RANGE_SCALE = 0.66f;
    public const float AIR_DROP_TRIGGER_HP = 0.95f; // Nothing in the game reads this yet.
    public const int startBossTicket = 10; // Nothing in the game reads this yet.

    // Heroes and weapons
    public const int NUMBER_HERO = 14;
    public const int UNLOCK_ITEM = 3; // Nothing in the game reads this yet.
    public const bool WEAPON_CHECK_MAX = true; // Nothing in the game reads this yet.
    public const string heroUnlockZone = "1#1;2#2;3#3;4#3;5#5;6#6;7#9;8#12;9#12;10#20;11#20"; // Nothing in the game reads this yet.
    public const string weaponUnlockZone = "12#7;13#7;14#7;15#7;16#7;17#7;18#7;19#7;20#7;21#7;22#7;23#7;24#7;25#7"; // Nothing in the game reads this yet.

    // Research
    public const int reRollCost = 10;
    public const int reRollMaxCost = 100;
    public const int vipTokenUnlockPerk = 3; // Nothing in the game reads this yet.
    public const int vipTokenUpgradePerk = 1; // Nothing in the game reads this yet.

    /// <summary>The research points that each further perk costs to learn.</summary>
    public static readonly IReadOnlyList<int> priceUnlockSkill =
        [1, 2, 4, 8, 16, 32, 64, 100, 150, 200, 320, 480, 730, 1000, 1600, 2400, 3600, 5500, 8300, 12000];

    // Shop and quests
    public const int START_PACK_COUNT = 13; // Nothing in the game reads this yet.
    public const int activePoinUnlock = 0; // Nothing in the game reads this yet.
    public const string NO_INTERNET_ALERT = "No internet connection found. Check your connection"; // Nothing in the game reads this yet.
    public static readonly IReadOnlyList<int> activePointPrize = [20, 40, 60, 80, 100]; // Nothing in the game reads this yet.
}
