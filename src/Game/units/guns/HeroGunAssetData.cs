namespace Roadhold.Units;

/// <summary>How one kind of shot looks. <see cref="ShotTemplates"/> makes its bullet, muzzle flash and impact from this.</summary>
public sealed class ShotLook
{
    public BulletType type;

    /// <summary>The bullet, pellet or tracer, pointing right.</summary>
    public Sprite sprite = null!;

    public Color color = Color.White;
    public float size = 1;
    public bool trail;
}

/// <summary>The templates that a gun shoots with, by the name of their look.</summary>
public abstract class GunArt
{
    public string look = "";

    public Template? GunBulletPrefab => Templates.Find(ShotTemplates.PathOf(look, "bullet"));

    public Template GunFireVFXPrefab => Templates.Get(ShotTemplates.PathOf(look, "fire"));

    public Template GunHitVFXPrefab => Templates.Get(ShotTemplates.PathOf(look, "hit"));
}

/// <summary>The usual art of a bullet type.</summary>
public sealed class HeroGunTypeData : GunArt
{
    public BulletType GunBulletType;
}

/// <summary>The art of one weapon.</summary>
public sealed class HeroUniqueGunData : GunArt
{
    public int GunID;
}

/// <summary>What the shots of each gun look like, and where they leave it.</summary>
[ConfigFile("data/shots")]
public sealed class HeroGunAssetData : ConfigAsset
{
    public Dictionary<string, ShotLook> looks = [];
    public List<HeroGunTypeData> HeroGunTypeDatas = [];
    public List<HeroUniqueGunData> HeroGunUniqueDatas = [];

    /// <summary>By weapon id, for a weapon whose barrel does not end where the rig's muzzle bone does.</summary>
    public Dictionary<int, Vector2> HeroLocalGunOffSetDics = [];

    public HeroGunTypeData? GetGunTypeData(BulletType bulletType) => HeroGunTypeDatas.Find(art => art.GunBulletType == bulletType);

    public HeroUniqueGunData? GetGunTypeData(int gunID) => HeroGunUniqueDatas.Find(art => art.GunID == gunID);

    public Vector2 GetLocalGunOffset(int gunID) => HeroLocalGunOffSetDics.GetValueOrDefault(gunID);
}
