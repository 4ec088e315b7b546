/*
 * Renders rigs to sheets that show each clip as a strip of frames, many rigs side by side, or one
 * hero holding each gun in turn. Every step chooses rigs or sprites by name, adds a renderer per
 * picture to a RigSheet, and calls Photograph once its sheet is filled. Where a rig has the weapon
 * slot, Arm puts a gun in it that suits the clip; GunParade sets the slot itself.
 */
namespace Roadhold.Pilot;

/// <summary>The steps that photograph rigs on plain sheets, for whoever draws and animates them.</summary>
internal static class RigSteps
{
    private const string WeaponSlot = "w_AKM";
    private const string Guns = "weapons/guns/";
    private const int FramesPerClip = 6;
    private const int ClipsPerSheet = 9;

    /// <summary>Writes a row of frames for each clip of each rig whose name contains <paramref name="filter"/>.</summary>
    [Step("rig-sheets")]
    private static void RigSheets(GameHarness game, string filter = "")
    {
        foreach (var rig in Rigs.Names.Where(name => name.Contains(filter, StringComparison.Ordinal)).Select(Rigs.Get))
        {
            // Chunk splits the clips over pages and Index counts those from zero, hence the + 1 in
            // the file name: 20 clips make sheets of 9, 9 and 2, ending in -1, -2 and -3.
            foreach (var (page, clips) in rig.Clips.Values.Chunk(ClipsPerSheet).Index())
            {
                var sheet = new RigSheet(FramesPerClip, ClipsPerSheet, rig.Bounds.Size);
                foreach (var clip in clips)
                {
                    AddFrames(sheet, rig, clip);
                }

                sheet.Photograph(game, $"rigs/{rig.Name.Replace('/', '-')}-{page + 1}");
            }
        }
    }

    /// <summary>Writes all rigs whose name contains <paramref name="filter"/> side by side, at one scale.</summary>
    [Step("rig-parade")]
    private static void RigParade(GameHarness game, string filter, string clip, string file)
    {
        var rigs = Rigs.Names.Where(name => name.Contains(filter, StringComparison.Ordinal)).Select(Rigs.Get).ToArray();
        // Max works on width and height separately, so rigs of 10x40 and 30x20 get cells of 30x40.
        // Aggregate has no seed and throws on an empty sequence, so a filter that matches no rig
        // ends the step here.
        var sheet = RigSheet.For(rigs.Length, rigs.Select(rig => rig.Bounds.Size).Aggregate(Vector2.Max));
        foreach (var rig in rigs)
        {
            Arm(sheet.Add(rig, clip, Path.GetFileName(rig.Name)), clip);
        }

        sheet.Photograph(game, file);
    }

    /// <summary>Writes every gun in a hero's hands, with a spark where its shots leave.</summary>
    [Step("gun-parade")]
    private static void GunParade(GameHarness game, string rigName, string file)
    {
        var rig = Rigs.Get(rigName);
        var guns = Sprites.All.Where(sprite => sprite.Name.StartsWith(Guns, StringComparison.Ordinal)).OrderBy(gun => gun.Name).ToArray();
        var sheet = RigSheet.For(guns.Length, rig.Bounds.Size);
        foreach (var gun in guns)
        {
            var hero = sheet.Add(rig, "rifle_attack", gun.Name[Guns.Length..]);
            hero.SetAttachment(WeaponSlot, gun);
            hero.Follow("muzzle").Add(new Image("fx/common/twinkle")).Box.Size = new Vector2(24);
        }

        sheet.Photograph(game, file);
    }

    private static void AddFrames(RigSheet sheet, Rig rig, RigClip clip)
    {
        for (var frame = 0; frame < FramesPerClip; frame++)
        {
            // Dividing by one less than the frame count puts the last frame on the clip's end: a
            // clip of 2 s is shown at 0, 0.4, 0.8, 1.2, 1.6 and 2. FramesPerClip must therefore
            // stay above 1.
            var time = clip.Length * frame / (FramesPerClip - 1);
            var renderer = sheet.Add(rig, clip.Name, frame == 0 ? clip.Name : $"{time:0.00} s");
            renderer.ClipTime = time;
            Arm(renderer, clip.Name);
        }
    }

    private static void Arm(RigRenderer renderer, string clip)
    {
        if (renderer.Rig.HasSlot(WeaponSlot))
        {
            // The word before the first underscore decides, so "rifle_attack" gives "rifle", which
            // has no case of its own and falls to the scrapper.
            var gun = clip.Split('_')[0] switch { "pistol" => "ironjaw", "sniper" => "longshot", _ => "scrapper" };
            renderer.SetAttachment(WeaponSlot, Sprites.Get(Guns + gun));
        }
    }
}
