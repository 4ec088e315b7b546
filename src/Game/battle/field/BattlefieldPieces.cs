namespace Roadhold.Battle;

/// <summary>The parts that every mode's battlefield is put together from. Measures are world units.</summary>
public static class BattlefieldPieces
{
    public const float BottomLane = -2.3f;
    public const float TopLane = 3.5f;

    public static readonly Vector2 JeepPlace = new(-6.1f, 0.7f);

    /// <summary>It ends well inside the screen, so that enemies are seen walking in before they are shot.</summary>
    private static readonly Rect CombatArea = Rect.FromCorners(new Vector2(-9, -4), new Vector2(5.4f, 7));

    private const float ForegroundPace = 1.35f;

    /// <summary>The road between two x positions, across all lanes.</summary>
    public static Rect Lanes(float fromX, float toX) => Rect.FromCorners(new Vector2(fromX, BottomLane), new Vector2(toX, TopLane));

    public static Camera AddCamera(Node parent)
    {
        var node = parent.Child("Camera");
        var camera = node.Add<Camera>();
        node.Add(new OrthographicCameraResponsive { referenceOrthographicSize = Camera.ReferenceSize });
        node.Add<CameraFocus>();
        return camera;
    }

    /// <summary>The three empty background layers and the combat box; a zone fills the layers through the map manager.</summary>
    public static GameModeMapManager AddMap(Node parent)
    {
        var map = new GameModeMapManager();
        (map.bgStatic, map.bgParallax, map.bgFG) = AddMap(parent, map);
        return map;
    }

    /// <summary>The same for any kind of map manager.</summary>
    public static (SpriteRenderer Sky, SpriteRenderer Road, SpriteRenderer Verge) AddMap(Node parent, MapManager map)
    {
        var node = parent.Child("Map").Add(map).Node;
        var sky = node.Child("bgStatic").Add(new SpriteRenderer { Layer = DrawLayer.Background, TileX = true });
        var road = node.Child("bgParallax").Add(new SpriteRenderer { Layer = DrawLayer.Background, Order = 1, TileX = true });
        var verge = node.Child("bgFG").Add(new SpriteRenderer { Layer = DrawLayer.Foreground, TileX = true });
        map.bGParallax = node.Add(new BGParallax { _parallaxBGRender = road, _offSets = [(road, 1), (verge, ForegroundPace)] });
        map.bGCombatBox = AddCombatBox(node, CombatArea);
        return (sky, road, verge);
    }

    public static CombatBox AddCombatBox(Node parent, Rect area)
    {
        var node = parent.Child(nameof(CombatBox), area.Center.X, area.Center.Y);
        return node.Add(new CombatBox { _boxCollider = node.Add(new BoxCollider { IsTrigger = true, Size = area.Size }) });
    }

    /// <summary>The jeep on a mount of its own, which is the node to move: its wheels follow.</summary>
    public static Jeep AddJeep(Node parent, BGParallax road, out Node mount)
    {
        mount = parent.Child("JeepPlace", JeepPlace.X, JeepPlace.Y).Child("JeepMount");
        var jeep = Templates.Get(nameof(Jeep)).Instantiate<Jeep>(mount);
        road.Scrolled += jeep.Node.Require<JeepMotion>().Roll;
        return jeep;
    }

    /// <summary>The battle manager of two controllers, with the heroes' gun service.</summary>
    public static GameManager AddManager(Node parent, GameplayController flow, EnemyWaveController waves)
    {
        var node = parent.Child(nameof(GameManager));
        node.Add(flow);
        parent.Child("Enemies").Add(waves);
        var guns = node.Add<HeroGunManager>();
        return node.Add(new GameManager { gameplayController = flow, enemyWaveController = waves, heroGunManager = guns });
    }
}
