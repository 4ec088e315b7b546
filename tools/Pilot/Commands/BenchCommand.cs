using System.CommandLine;

namespace Roadhold.Pilot;

/// <summary>Prints the speed and memory figures.</summary>
internal static class BenchCommand
{
    public static Command Create() => new Command("bench", "Prints the speed and memory figures.").Does((_, _) => { });
}
