/*
 * Turns a script line into a call. Steps are gathered once by reflection; Script.Parse hands Bind
 * a line's first word and the rest, and Bind fits those words to the method's parameters and
 * returns an action for Script.Run to invoke later. Words are converted during Bind, so a misspelt
 * step or a bad number stops the script before anything has run.
 */
using System.Globalization;
using System.Reflection;

namespace Roadhold.Pilot;

/// <summary>Every method that is marked as a step, by name.</summary>
internal static class StepTable
{
    /// <summary>
    /// Step names must be unique across the assembly, because ToDictionary throws on a second
    /// method with the same name.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Steps = typeof(StepTable).Assembly.GetTypes()
        .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(method => method.IsDefined(typeof(StepAttribute)))
        .ToDictionary(method => method.GetCustomAttribute<StepAttribute>()!.Name);

    public static string Usage => string.Join('\n', Steps.Keys.Order().Select(UsageOf));

    /// <summary>The call that a line's words stand for.</summary>
    public static Action<GameHarness> Bind(string name, string[] words)
    {
        var method = Steps.GetValueOrDefault(name) ?? throw new PilotException($"There is no step '{name}'. The steps are:\n{Usage}");
        var parameters = method.GetParameters()[1..];
        try
        {
            if (words.Length > parameters.Length && parameters is not [.., { ParameterType.IsArray: true }])
            {
                throw new FormatException("There are too many words.");
            }

            // Each parameter is given its own word and all that follow. For "enemy 1 5.5 0.9", x
            // sees 5.5 and 0.9 and reads the first, while health sees none and falls back to 5000.
            var arguments = parameters.Select((parameter, i) => ArgumentFor(parameter, [.. words.Skip(i)])).ToArray();
            // Left unwrapped, a step's PilotException reaches Script.Run as itself, which then
            // reports just its message.
            return game => method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [game, .. arguments], null);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            throw new PilotException($"{problem.Message} Usage: {UsageOf(name)}");
        }
    }

    private static object? ArgumentFor(ParameterInfo parameter, string[] words)
    {
        if (parameter.ParameterType.GetElementType() is { } element)
        {
            // The array must have the parameter's element type, as Invoke would refuse an object[]
            // for an int[]. No words give an empty array.
            var rest = Array.CreateInstance(element, words.Length);
            Array.Copy(words.Select(word => Read(word, element)).ToArray(), rest, words.Length);
            return rest;
        }

        // Convert.ChangeType cannot convert to a nullable type, so the type inside it is read
        // instead.
        return words.Length > 0 ? Read(words[0], Nullable.GetUnderlyingType(parameter.ParameterType) ?? parameter.ParameterType)
            : parameter.HasDefaultValue ? parameter.DefaultValue
            : throw new FormatException($"The {parameter.Name} is missing.");
    }

    /// <summary>
    /// A Target keeps its quotes, which tell a text from a name; a string loses them.
    /// </summary>
    private static object Read(string word, Type type) => type switch
    {
        _ when type == typeof(Target) => Target.Parse(word),
        _ when type == typeof(string) => word is ['"', .. var quoted, '"'] ? quoted : word,
        { IsEnum: true } => Enum.TryParse(type, word, ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"'{word}' is none of {string.Join(", ", Enum.GetNames(type))}."),
        _ => Convert.ChangeType(word, type, CultureInfo.InvariantCulture),
    };

    private static string UsageOf(string name) => string.Join(' ', Steps[name].GetParameters().Skip(1).Select(parameter =>
        parameter.ParameterType.IsArray ? $"<{parameter.Name}>..."
        : parameter.HasDefaultValue ? $"[{parameter.Name}]"
        : $"<{parameter.Name}>").Prepend(name));
}
