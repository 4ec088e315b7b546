namespace Roadhold.Data;

/// <summary>A weapon: its definition in the catalogue, or one that the player owns.</summary>
public sealed class ItemModel
{
    public int itemID;

    /// <summary>A term.</summary>
    public string name = "";

    /// <summary>A term.</summary>
    public string description = "";
    public int level;
    public int equip;

    /// <summary>The instance id of an owned weapon.</summary>
    public int counterID;

    /// <summary>The hero that carries it, or 0.</summary>
    public int heroQuipID;

    /// <summary>1 for a gun held in both hands, 2 for one held in one.</summary>
    public int gunSkinID;

    /// <summary>The size of the magazine.</summary>
    public int numbBullet;
    public float reloadTime;
    public Sprite sprItem = null!;
    public Sprite sprIconItem = null!;
    public string? spritePath;
    public string audioShoot = "";
    public string audioReload = "";
    public string audioReloadDone = "";
    public WeaponType weaponType;
    public CharacterType characterType;
    public BulletModel bulletModel = new();
    public List<EvolutionLevel> evolutionList = [];

    /// <summary>The rank, counted from 1.</summary>
    public int evolutionLevel { get; set; } = 1;

    public ItemModel Copy()
    {
        var copy = new ItemModel();
        copy.CopyFromOther(this);
        return copy;
    }

    /// <summary>Copies all but the carrier. The ranks are shared.</summary>
    public void CopyFromOther(ItemModel other)
    {
        itemID = other.itemID;
        name = other.name;
        description = other.description;
        level = other.level;
        evolutionLevel = other.evolutionLevel;
        equip = other.equip;
        counterID = other.counterID;
        gunSkinID = other.gunSkinID;
        numbBullet = other.numbBullet;
        reloadTime = other.reloadTime;
        sprItem = other.sprItem;
        sprIconItem = other.sprIconItem;
        spritePath = other.spritePath;
        audioShoot = other.audioShoot;
        audioReload = other.audioReload;
        audioReloadDone = other.audioReloadDone;
        weaponType = other.weaponType;
        characterType = other.characterType;
        evolutionList = other.evolutionList;

        var bullet = new BulletModel();
        bullet.CopyFromOther(other.bulletModel);
        bulletModel = bullet;
    }

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void CopyDataFromStatModel(ItemStatModel _itemStatModel)
    {
        itemID = _itemStatModel.ID;
        name = _itemStatModel.name;
    }

    /// <summary>The percent by which the weapon raises its hero's damage, at a level and at least the given rank.</summary>
    public float GetItemDamage(int _levelItem, int evol)
    {
        var damage = RankAtLeast(evol).DamageAt(_levelItem);
        return damage + damage * ReSearchSkillManager.GetInstance().GetItemReSearchDamage(this);
    }

    /// <summary>The factor on its hero's attack rate, at a level and at least the given rank.</summary>
    public float GetItemAtkRate(int _levelItem, int evol) => RankAtLeast(evol).AtkRateAt(_levelItem);

    public float GetItemCritRate() => GetEvolution().critRate;

    public float GetItemCritDamage() => GetEvolution().crit;

    public float GetItemRange() => GetEvolution().atkRange;

    public int GetLevelUpGold() => GetEvolution().goldLvUp;

    public float GetItemCapcity() => numbBullet;

    /// <summary>The combat power, by which the armory compares weapons.</summary>
    public long GetItemCP() => (long)(GetItemDamage(level, 0) * GetItemAtkRate(level, 0));

    public EvolutionLevel GetEvolution() => GetEvolution(evolutionLevel);

    public EvolutionLevel GetEvolution(int lv) => evolutionList[lv - 1];

    private EvolutionLevel RankAtLeast(int rank) =>
        GetEvolution(evolutionLevel > rank ? evolutionLevel : Math.Min(rank, evolutionList.Count));
}
