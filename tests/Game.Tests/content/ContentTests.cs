/*
 * Finds paths, sounds, terms, clips and rewards named in the JSON data and in the C# source, and
 * checks that they lead to something. Data files are walked node by node by `Follow`, and the
 * source is searched with regular expressions. Both hand what they find to `references`, which
 * gathers the broken ones, so a test has to end with `AssertNoneBroken` for them to count. Other
 * tests build the rigs and templates, load each scene and compare the languages with the default
 * one.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Roadhold.Tests;

/// <summary>Follows every reference in the data, the code and the layouts. New content is covered without a change here.</summary>
public sealed partial class ContentTests : SaveTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty record of its own.
    /// </summary>
    private readonly References references = new();

    [Fact]
    public void EveryKeyOfEveryAssetIsRead()
    {
        // A copy of the game's options in which an unknown key throws, so a misspelt key that the
        // game would pass over in silence fails here.
        var strict = new JsonSerializerOptions(ContentJson.Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };
        var catalogues = GameAssetDataManager.Get<GameTextAssetData>();
        (string Path, Type Type)[] files =
        [
            .. GameAssetDataManager.AssetTypes.Select(type => (type.GetCustomAttribute<ConfigFileAttribute>()!.Path, type)),
            (catalogues.gameCharacters, typeof(ListCharacter)),
            (catalogues.petData, typeof(ListCharacter)),
            (catalogues.TreasureBox, typeof(ListTreaSureModelSave)),
            (catalogues.iapConfig, typeof(ListInAppIAPSave)),
        ];
        // Nothing is done with the results: reading a file without an exception is the whole
        // check.
        Assert.All(files, file => JsonSerializer.Deserialize(ContentFiles.ReadText(file.Path + ".json"), file.Type, strict));
    }

    [Fact]
    public void EveryNameInTheDataLeadsSomewhere()
    {
        var lenient = new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
        foreach (var file in ContentFiles.List("data", "*.json").Concat(ContentFiles.List("levels", "*.json")))
            Follow(JsonNode.Parse(ContentFiles.ReadText(file), documentOptions: lenient), "", file);

        // Clip names mean something only together with their skeleton, which the walk over single
        // texts cannot pair up, so hero and pet clips are checked from the loaded assets.
        foreach (var hero in GameAssetDataManager.Get<HeroAssetData>().listKillIconModel)
            Array.ForEach(hero.gunIdleOutGameAnim, clip => references.Clip(hero.skeletonDataAsset, clip, "hero art"));
        foreach (var pet in GameAssetDataManager.Get<PetAssetData>().listKillIconModel)
            Array.ForEach(
                [pet.idleAnim, pet.runAnim, pet.attackAnim, pet.deadAnim], clip => references.Clip(pet.petSkeletonData, clip, "pet art"));
        references.AssertNoneBroken();
    }

    [Fact]
    public void EveryNameInTheCodeLeadsSomewhere()
    {
        foreach (var path in Directory.EnumerateFiles(Repository.PathOf("src/Game"), "*.cs", SearchOption.AllDirectories))
        {
            // Lines that are wholly comments are dropped, so that names quoted in them are not
            // followed. A comment after code on the same line stays in.
            var code = string.Join('\n', File.ReadLines(path).Where(line => !line.TrimStart().StartsWith("//")));
            var file = Path.GetFileName(path);
            Captures(Literal(), code).Where(IsContentPath).ToList().ForEach(name => references.Path(name, file));
            Captures(TermUse(), code).ForEach(term => references.Term(term, file));
            Captures(SoundUse(), code).ForEach(sound => references.Sound(sound, file));
        }

        // The sound keys are read by reflection, as uses through a constant have no literal for
        // the pattern to find. Fields ending in _enabled are not treated as sounds.
        foreach (var key in typeof(SoundKey).GetFields().Where(field => !field.Name.EndsWith("_enabled")))
            references.Sound((string)key.GetValue(null)!, nameof(SoundKey));
        references.AssertNoneBroken();
    }

    [Fact]
    public void EveryRigAndTemplateCanBeBuilt()
    {
        Assert.All(Rigs.Names.Where(name => !name.StartsWith("skeletons/")), name => Rigs.Get(name));
        Assert.All(Templates.All.ToList(), template => template.Build());
        // Checked after the building, because looking up a term while a template is built is what
        // can add to the missing ones.
        Assert.Empty(Localization.MissingTerms);
    }

    [Fact]
    public void EverySceneCanBeLoadedAndDrawn() => Assert.All(Scenes.Names.ToList(), name =>
    {
        // Each scene starts from a restarted game, so that it cannot lean on what the scene before
        // left behind.
        Restart();
        Scenes.Load(name);
        Game.RunSeconds(0.5f);
        Game.Draw();
        Assert.Empty(Localization.MissingTerms);
    });

    [Fact]
    public void EveryLanguageHasEachTermOnceWithTheSamePlaceholders()
    {
        var english = Localization.Table(Localization.DefaultLanguage);
        foreach (var language in Localization.Languages)
        {
            // The files are read entry by entry because a finished table has one value per key and
            // would hide a doubled term.
            var entries = ContentFiles.List($"text/{language}", "*.json").Select(ContentFiles.ReadText).SelectMany(FlatJson.Read).ToList();
            foreach (var (term, count) in entries.CountBy(entry => entry.Key))
                references.Require(count == 1 && english.ContainsKey(term), $"doubled or not in English:{term}", language);
            foreach (var (term, text) in english)
            {
                // The placeholders are sorted first, so a translation may change their order: "{1}
                // / {0}" matches "{0} of {1}", but leaving one out or repeating it fails. An empty
                // translation counts as missing.
                var matches = Localization.Table(language).GetValueOrDefault(term) is { Length: > 0 } translation
                    && Captures(Placeholder(), translation).Order().SequenceEqual(Captures(Placeholder(), text).Order());
                references.Require(matches, $"missing or with other placeholders:{term}", language);
            }
        }
        references.AssertNoneBroken();
    }

    /// <summary>
    /// Returns only the first group of each match, so a pattern given to it must put the wanted
    /// text there.
    /// </summary>
    private static List<string> Captures(Regex pattern, string text) => [.. pattern.Matches(text).Select(match => match.Groups[1].Value)];

    // Not every text with a slash is a path: only those that start in a folder of art or of templates count.
    private static bool IsContentPath(string text) =>
        References.LooksLikePath(text) && text[..(text.IndexOf('/') + 1)] is var folder
        && (Sprites.All.Any(sprite => sprite.Name.StartsWith(folder)) || Templates.All.Any(template => template.Path.StartsWith(folder)));

    /// <summary>
    /// Rewards that point into a catalogue are looked up by id; for kinds without a case here it is
    /// enough that the enum defines them.
    /// </summary>
    private static bool Exists(BonusItems reward) => reward.bonusItemTypes switch
    {
        BonusItemType.ItemWeapon => Hub.GetItemWithId(reward.itemID) != null,
        BonusItemType.HeroCard => Hub.GetMainHeroWithId(reward.itemID) != null,
        BonusItemType.Pet => PetManager.instance.GetPetDatawithID(reward.itemID) != null,
        BonusItemType.LootBox or BonusItemType.Treasure => LootBoxManager.GetInstance().GetTreaSureModelWithID(reward.itemID) != null,
        BonusItemType.ResearchSkill => GameAssetDataManager.Get<ReSearchSkillAssetData>().GetSkillWithID(reward.itemID) != null,
        BonusItemType.SkillItem => reward.itemID is >= 1 and <= 6,
        var currency => Enum.IsDefined(currency),
    };

    [GeneratedRegex("\"([^\"\\n]*)\"")]
    private static partial Regex Literal();

    /// <summary>
    /// The literal must be followed by a closing mark or a separator, so the first part of a joined
    /// text, as in GetText("a_" + id), is not mistaken for a whole term.
    /// </summary>
    [GeneratedRegex(@"(?:GetText\(|Localization\.(?:Get|Format)\(|Term = )""([^""]+)""\s*[,;)}]")]
    private static partial Regex TermUse();

    [GeneratedRegex(@"(?:PlaySound|Audio\.(?:Play|Loop))\(""([^""]+)""\s*[,)]")]
    private static partial Regex SoundUse();

    /// <summary>
    /// Takes the opening brace and number without the end, so "{0}" and "{0:N0}" count as the same
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"(\{\d+|<sprite=\d+)")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Needs at least two lowercase parts joined by _ or -, so "first_boss" has the shape of a
    /// term, while "boss" and "First Boss" do not.
    /// </summary>
    [GeneratedRegex(@"^[a-z0-9]+([_-][a-z0-9]+)+$")]
    private static partial Regex TermShape();

    [GeneratedRegex("(name|description|title|term)$", RegexOptions.IgnoreCase)]
    private static partial Regex TextKey();

    private void Follow(JsonNode? node, string key, string file)
    {
        switch (node)
        {
            case JsonArray list:
                // List entries keep the key of their list, so the texts in a list are judged by
                // the list's name.
                list.ToList().ForEach(entry => Follow(entry, key, file));
                break;
            case JsonObject record:
                if (record.ContainsKey("bonusItemTypes") && record.ContainsKey("itemID"))
                    references.Require(Exists(record.Deserialize<BonusItems>(ContentJson.Options)!), record.ToJsonString(), file);
                // A reward record is walked like any other after its check, so names in its
                // members are followed too.
                record.ToList().ForEach(member => Follow(member.Value, member.Key, file));
                break;
            case JsonValue value when value.TryGetValue(out string? text):
                FollowText(text, key, file);
                break;
        }
    }

    private void FollowText(string text, string key, string file)
    {
        // The order matters: the key settles what is a sound before the text is tested as a path,
        // so a sound's name is never taken for one. Only what is left can be a term, and then both
        // its key and its shape must fit.
        if (key.StartsWith("audio") || key.EndsWith("sound", StringComparison.OrdinalIgnoreCase))
            references.Sound(text, file);
        else if (References.LooksLikePath(text))
            references.Path(text, file);
        else if (TextKey().IsMatch(key) && TermShape().IsMatch(text) && key is not ("fileName" or "storePackName"))
            references.Term(text, file);
    }
}
