using System.Runtime.InteropServices;

namespace Farrowby.Desktop;

/// <summary>The services of the computer that the game is running on.</summary>
internal static unsafe class Machine
{
    /// <summary>The computer's network, browser, language, memory and clock, for the game's services.</summary>
    public static ServiceOptions Services() => new()
    {
        Network = new SystemNetwork(),
        Browser = address => SDL_OpenURL(address.AbsoluteUri),
        Device = new DeviceFacts
        {
            Language = Language(),
            SystemMemoryMegabytes = SDL_GetSystemRAM(),
            WallClock = () => DateTime.Now,
        },
    };

    /// <summary>The language of the desktop, as the two lower-case letters of its code.</summary>
    public static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }
}
