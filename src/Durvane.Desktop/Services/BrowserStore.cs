using System.ComponentModel;
using System.Diagnostics;

namespace Durvane.Desktop.Services;

/// <summary>Opens the store page in the browser. Only web addresses pass, since the system would as gladly run a program.</summary>
public sealed class BrowserStore(string address, Action<Uri>? browse = null) : IAppStore
{
    public void OpenStorePage()
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Info("There is no store page to open: settings.json has no http or https storeAddress.");
            return;
        }

        try
        {
            (browse ?? OpenInBrowser)(page);
        }
        catch (Win32Exception)
        {
            Log.Warning("The store page could not be opened: no browser would start.");
        }
    }

    private static void OpenInBrowser(Uri page) =>
        Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
}
