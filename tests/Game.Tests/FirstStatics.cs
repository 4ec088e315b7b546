using System.Runtime.CompilerServices;

namespace Roadhold.Tests;

/// <summary>Has the harness learn the first values of the game's statics before any test can change one.</summary>
internal static class FirstStatics
{
    [ModuleInitializer]
    public static void Learn() => GameStatics.Reset();
}
