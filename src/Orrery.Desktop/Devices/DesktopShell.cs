using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace Orrery.Desktop.Devices;

/// <summary>The user's real desktop.</summary>
/// <param name="needsNetwork">Whether the server is on another computer. One on this computer is always within reach.</param>
sealed class DesktopShell(bool needsNetwork) : IShell
{
    // Asking the system walks all of its adapters, which is too slow for every frame.
    const int NetworkAnswerMilliseconds = 2000;

    bool hadNetwork;
    long askAgainAt;

    public static unsafe string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool IsNetworkAvailable
    {
        get
        {
            if (!needsNetwork)
                return true;

            if (Environment.TickCount64 >= askAgainAt)
            {
                hadNetwork = NetworkInterface.GetIsNetworkAvailable();
                askAgainAt = Environment.TickCount64 + NetworkAnswerMilliseconds;
            }

            return hadNetwork;
        }
    }

    // Addresses can come from a server, and one of any other kind could start a program.
    public void Open(Uri address)
    {
        if (address is not { IsAbsoluteUri: true, Scheme: "http" or "https" or "mailto" })
            Log.Warning($"{address} is neither a web nor a mail address, and was not opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"{address} could not be opened: {SDL_GetError()}");
    }
}
