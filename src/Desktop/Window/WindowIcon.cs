using Roadhold.Shell;

namespace Roadhold.Desktop;

/// <summary>Gives the window the icon that is drawn in content/art/app.</summary>
internal static class WindowIcon
{
    public static void Apply(nint window)
    {
        // Damaged pages are named on the splash; the icon can do without.
        if (!ContentCheck.CanDrawArt)
            return;

        var page = Sprites.Get("app/icon").Page;
        Sdl.SetWindowIcon(window, PageFile.Read(page), page.Width, page.Height);
    }
}
