using System.Reflection;
using System.Runtime.CompilerServices;

namespace Roadhold.Pilot;

/// <summary>
/// Puts the game's static state back as a new process has it: a field or event returns to its first value, an array to its first
/// elements, and a collection that began empty is emptied.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static Action[]? restorers;

    /// <summary>The first call learns the first values, so it has to come before any game code runs.</summary>
    public static void Reset()
    {
        restorers ??= [.. TypesOf(typeof(RoadholdGame).Assembly).SelectMany(type => type.GetFields(Statics)).SelectMany(RestorersOf)];
        Array.ForEach(restorers, restore => restore());
    }

    // A generic class has statics for each type argument; those in use are found as the bases of other classes.
    private static IEnumerable<Type> TypesOf(Assembly game) => game.GetTypes()
        .SelectMany(Lineage)
        .Distinct()
        .Where(type => type.Assembly == game && !type.ContainsGenericParameters && !IsGenerated(type));

    private static IEnumerable<Type> Lineage(Type? type) => type is null ? [] : Lineage(type.BaseType).Append(type);

    private static bool IsGenerated(Type? type) => type is not null
        && (type.Name.StartsWith('<') || type.IsDefined(typeof(CompilerGeneratedAttribute), false) || IsGenerated(type.DeclaringType));

    private static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        if (field.IsLiteral)
        {
            yield break;
        }

        var first = field.GetValue(null);
        if (!field.IsInitOnly)
        {
            yield return () => field.SetValue(null, first);
        }

        if (first is Array array)
        {
            var elements = (Array)array.Clone();
            yield return () => Array.Copy(elements, array, array.Length);
        }
        else if (first?.GetType().GetProperty("Count")?.GetValue(first) is 0 && first.GetType().GetMethod("Clear", []) is { } clear)
        {
            yield return () => clear.Invoke(first, null);
        }
    }
}
