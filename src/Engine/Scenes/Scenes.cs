using System.Reflection;

namespace Roadhold.Engine;

/// <summary>Marks a <c>static void Build(Node root)</c> as the layout of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>The loaded scene, scene changes, and searches over everything loaded.</summary>
public static class Scenes
{
    /// <summary>The top node of the loaded scene, named as the scene.</summary>
    public static Node Root => System.Root;

    /// <summary>The node above the loaded scene and the nodes that outlive it.</summary>
    public static Node World => System.World;

    public static string ActiveName => Root.Name;

    public static bool IsLoading => System.IsLoading;

    public static IReadOnlyCollection<string> Names => System.Builders.Keys;

    private static SceneSystem System => Runtime.Current.Get<SceneSystem>();

    public static void Register(string name, Action<Node> build) => System.Builders.Add(name, build);

    /// <summary>Registers every method of <paramref name="assembly"/> that is marked as a scene or a template.</summary>
    public static void RegisterLayouts(Assembly assembly)
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            if (method.ReturnType == typeof(Node) && method.GetCustomAttribute<TemplateAttribute>() is { } template)
            {
                Templates.Register(template.Path, method.CreateDelegate<Func<Node>>());
            }
            else if (method.ReturnType == typeof(void) && method.GetCustomAttribute<SceneAttribute>() is { } scene)
            {
                Register(scene.Name, method.CreateDelegate<Action<Node>>());
            }
            else if (method.ReturnType == typeof(IEnumerable<Template>) && method.IsDefined(typeof(TemplateSetAttribute)))
            {
                System.UnreadTemplateSets.Enqueue(method.CreateDelegate<Func<IEnumerable<Template>>>());
            }
        }
    }

    /// <summary>Changes the scene at the end of the frame; <paramref name="onLoaded"/> runs once the new one has woken.</summary>
    public static void Load(string name, Action? onLoaded = null, bool additive = false) => System.Load(name, additive, onLoaded);

    public static T? Find<T>(bool includeInactive = false) where T : class => World.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => World.GetAllInChildren<T>(includeInactive);
}
