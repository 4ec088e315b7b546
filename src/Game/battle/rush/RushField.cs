namespace Roadhold.Battle;

/// <summary>Lays out the battlefield of the rush's home scene, where the jeep really drives and the camera goes with it.</summary>
public static class RushField
{
    private const float RoadStart = -9;

    /// <summary>The near verge slides back by this share of the camera's way, so that it passes faster than the road.</summary>
    private const float VergeLead = 0.35f;

    private static readonly Vector2 JeepPlace = new(-4.7f, -0.1f);

    /// <summary>Measured from the jeep. It begins past the plough: what is closer would be hit before the shot.</summary>
    private static readonly Rect CombatArea = Rect.FromCorners(new Vector2(3.5f, -4), new Vector2(11, 7));

    /// <summary>As long as the box's jump, so that the batches join up, and tall enough for chests over every lane.</summary>
    private static readonly Rect FirstBatch = new(8, BattlefieldPieces.BottomLane, 33, 8);

    public static void Build(Node root)
    {
        var level = GameAssetDataManager.Get<RushLevelAssetData>();
        var field = root.Child(nameof(RushField));
        field.Add(new RushModeManager(RushIngameUI.Build(field)));

        var jeep = RushJeepController.Build(field.Child(nameof(Jeep), JeepPlace.X, JeepPlace.Y), level);
        field.Add(new MapManager { bGCombatBox = BattlefieldPieces.AddCombatBox(jeep.Node, CombatArea) });
        var camera = BattlefieldPieces.AddCamera(field).Node;
        camera.Add(new RushCameraFollow(jeep.Node));

        var flow = new RushGameplayController { jeepController = jeep, backgroundController = AddScenery(field, camera, jeep.Node) };
        BattlefieldPieces.AddManager(field, flow, new RushEnemyWaveController
        {
            assetData = level,
            averageEnemySize = level.averageEnemySize,
            spawnBoxController = AddSpawnBox(field, jeep.Node),
            enemyEditorDataAsset = GameAssetDataManager.Get<GameTextAssetData>().gameEnemies,
        });
    }

    private static RushBackgroundController AddScenery(Node field, Node camera, Node jeep)
    {
        var zones = GameAssetDataManager.Get<CampaignLevelAssetData>();
        var zone = zones.FindZone(CampaignDataManager.GetInstance().GetProgress()) ?? zones.configList[^1];
        camera.Child("sky").Add(new SpriteRenderer(zone.bgStaticResourcePath!) { Layer = DrawLayer.Background, TileX = true });

        var scenery = field.Child("Scenery");
        var verge = scenery.Child("verge").Add(new SpriteRenderer(zone.bgFGResourcePath!) { Layer = DrawLayer.Foreground, TileX = true });
        verge.Node.Add(new Drift(verge, camera));

        var road = Sprites.Get(zone.bgParallaxResourcePath!);
        var first = RoadPiece(scenery.Child("backgroundA", RoadStart), road);
        var second = RoadPiece(scenery.Child("backgroundB", RoadStart + road.Size.X / Screen.PixelsPerUnit), road);
        return scenery.Add(new RushBackgroundController(jeep, first, second));
    }

    /// <summary>A piece begins at its node.</summary>
    private static Node RoadPiece(Node piece, Sprite road)
    {
        piece.Child("road", -road.Bounds.X / Screen.PixelsPerUnit)
            .Add(new SpriteRenderer { Sprite = road, Layer = DrawLayer.Background, Order = 1 });
        return piece;
    }

    private static RushSpawnBoxController AddSpawnBox(Node field, Node jeep)
    {
        var node = field.Child("SpawnBox", FirstBatch.Center.X, FirstBatch.Center.Y);

        // It only marks an area, and has nothing to learn from the crowd inside.
        var box = node.Add(new BoxCollider { IsTrigger = true, Size = FirstBatch.Size, Enabled = false });
        return node.Add(new RushSpawnBoxController(box, jeep));
    }

    private sealed class Drift(SpriteRenderer verge, Node camera) : Component
    {
        protected override void LateUpdate() => verge.Scroll = camera.Position.X * VergeLead;
    }
}
