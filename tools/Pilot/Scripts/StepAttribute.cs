namespace Roadhold.Pilot;

/// <summary>
/// Makes a static method a step. Its first parameter is the <see cref="GameHarness"/>, and the words of the line fill the others:
/// numbers, enums, strings and <see cref="Target"/>s, with defaults and a closing array as in C#.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class StepAttribute(string name) : Attribute
{
    public string Name => name;
}
