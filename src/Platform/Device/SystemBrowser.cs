using System.ComponentModel;
using System.Diagnostics;

namespace Gigglewick.Platform;

/// <summary>The user's own browser. The address is passed as one argument, and no shell sees it.</summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri page)
    {
        string[] command =
            OperatingSystem.IsWindows() ? ["rundll32.exe", "url.dll,FileProtocolHandler"] :
            OperatingSystem.IsMacOS() ? ["open"] : ["xdg-open"];
        try
        {
            Process.Start(command[0], [.. command[1..], page.AbsoluteUri]).Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"No browser could be started for {page.AbsoluteUri}: {problem.Message}");
        }
    }
}
