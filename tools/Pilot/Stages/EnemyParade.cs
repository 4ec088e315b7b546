namespace Roadhold.Pilot;

/// <summary>A scene for the gallery alone: every enemy side by side at its size in a fight, bosses at the back.</summary>
internal static class EnemyParade
{
    private const float BossPixels = 250;
    private const float Width = 15.4f;
    private const float Top = 14f;

    [Scene("EnemyParade")]
    private static void Build(Node root)
    {
        root.Child("Camera").Add<Camera>();
        root.Child("Sky").Add(new SpriteRenderer("backgrounds/city_static") { Layer = DrawLayer.Background });
        var isBoss = Rigs.Names.Where(name => name.StartsWith("enemies/", StringComparison.Ordinal))
            .Select(Rigs.Get)
            .ToLookup(rig => rig.Bounds.Height > BossPixels);
        var bottom = Rows(root, isBoss[true], perRow: 3, Top, rowHeight: 5.7f);
        Rows(root, isBoss[false], perRow: 5, bottom, rowHeight: 3.4f);
    }

    /// <summary>Stands the rigs in rows from <paramref name="y"/> down, and returns where the last row's feet are.</summary>
    private static float Rows(Node root, IEnumerable<Rig> rigs, int perRow, float y, float rowHeight)
    {
        foreach (var row in rigs.Chunk(perRow))
        {
            y -= rowHeight;
            for (var i = 0; i < row.Length; i++)
            {
                var middle = Width * (((i + .5f) / row.Length) - .5f);
                var node = root.Child(row[i].Name, middle + (row[i].Bounds.Center.X / Screen.PixelsPerUnit), y);
                node.Add<SortingGroup>();
                node.Add(new RigRenderer(row[i], "idle") { Facing = -1 });
            }
        }

        return y;
    }
}
