namespace Roadhold.Engine;

/// <summary>Marks a <c>static Node Build()</c> as the template of a path.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Marks a static method that returns a whole family as <c>IEnumerable&lt;Template&gt;</c>, such as one per data record.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;

/// <summary>The templates by path. The same path always gives the same object.</summary>
public static class Templates
{
    public static IReadOnlyCollection<Template> All => ReadSets().Values;

    private static Dictionary<string, Template> ByPath => Runtime.Current.Get<SceneSystem>().Templates;

    public static Template Register(string path, Func<Node> build)
    {
        var template = new Template(path, build);
        ByPath.Add(path, template);
        return template;
    }

    public static Template? Find(string path) => ByPath.GetValueOrDefault(path) ?? ReadSets().GetValueOrDefault(path);

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    private static Dictionary<string, Template> ReadSets()
    {
        while (Runtime.Current.Get<SceneSystem>().UnreadTemplateSets.TryDequeue(out var set))
        {
            foreach (var template in set())
            {
                ByPath.Add(template.Path, template);
            }
        }

        return ByPath;
    }
}
