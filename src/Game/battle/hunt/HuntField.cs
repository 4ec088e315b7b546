namespace Roadhold.Battle;

/// <summary>Lays out the boss hunt's scene, on the map of the zone that the campaign has reached.</summary>
public static class HuntField
{
    public const string SceneName = "BossHunt";

    /// <summary>A card can be dropped anywhere on the hero who would stand in a slot.</summary>
    private static readonly Vector2 DropArea = new(2.6f, 3.6f);

    [Scene(SceneName)]
    private static void Build(Node root)
    {
        var field = root.Child(nameof(HuntField));

        // The heroes fight at their campaign levels, whichever home the player comes from.
        field.Add(new GameModeManager(GameMode.Campaign));
        BattlefieldPieces.AddCamera(field);
        var map = AddMap(field);
        AddParkedJeep(field);

        var lineUp = AddLineUp(field);
        var hud = HuntIngameUI.Build(field);
        var units = field.Child("Heroes").Add<BHHeroUnitManager>();
        var desk = field.Add(new HeroDeskController(hud.Desk, lineUp, units));
        var waves = new HuntEnemyWaveController(map.EnemySpawnManifest);
        BattlefieldPieces.AddManager(field, new HuntGameplayController(hud, desk, units), waves);
    }

    private static MapInfo AddMap(Node field)
    {
        var maps = GameAssetDataManager.Get<MapAssetData>();
        var zone = (CampaignDataManager.GetInstance().GetProgress() - 1) / GameConstant.CAMPAIGN_LEVEL_PER_ZONE;
        var index = Math.Clamp(zone, 0, maps.MapInfos.Count - 1);
        var (sky, _, verge) = BattlefieldPieces.AddMap(field, new BHMapMananger { _mapManifest = maps, _currentMapIDIndex = index });
        var map = maps.MapInfos[index];
        (sky.Sprite, verge.Sprite) = (map.MapSkySprite, map.MapVergeSprite);
        return map;
    }

    private static void AddParkedJeep(Node field)
    {
        var jeep = field.Child(nameof(Jeep), BattlefieldPieces.JeepPlace.X - 1, BattlefieldPieces.JeepPlace.Y);
        jeep.Add<SortingGroup>();
        _ = new JeepBody(jeep);
    }

    private static HeroLineUpGroup AddLineUp(Node field)
    {
        var lineUp = HeroLineUpManager.Build(field).GetHeroLineUpGroup();
        foreach (var slot in lineUp.GetHeroLineUps())
        {
            // The desk takes the place of the hero picker.
            slot.btnSelect!.SetShown(false);
            slot.btnSelect = null;
            var area = slot.Node.Require<BoxCollider>();
            (area.Size, area.Offset) = (DropArea, HeroDeskUIHolder.Grip);
        }

        return lineUp;
    }
}
