/*
 * Puts one empty class in each of seven namespaces, so a using directive for any of them compiles
 * within this assembly.
 */
namespace Roadhold.Battle
{
    internal static class Area;
}
namespace Roadhold.Data
{
    internal static class Area;
}
namespace Roadhold.Home
{
    internal static class Area;
}
namespace Roadhold.Online
{
    internal static class Area;
}
namespace Roadhold.Shell
{
    internal static class Area;
}
namespace Roadhold.Shop
{
    internal static class Area;
}
namespace Roadhold.Units
{
    internal static class Area;
}
