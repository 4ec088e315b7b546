using System.ComponentModel;
using System.Diagnostics;
using Roadhold.Data;

namespace Roadhold.Desktop;

/// <summary>The player's computer: its clipboard, its browser and its disk.</summary>
internal sealed class DesktopHost : Host, IDiskBlocks
{
    public override string Clipboard
    {
        get => Sdl.Clipboard;
        set => Sdl.Clipboard = value;
    }

    public override void OpenUrl(Uri address)
    {
        // The shell would run a file: address as readily as it shows a page.
        if (address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Refused to open {address}");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Error($"Nothing could open {address}", exception);
        }
    }

    public long? BytesTaken(string path) => DiskBlocks.Taken(path);
}
