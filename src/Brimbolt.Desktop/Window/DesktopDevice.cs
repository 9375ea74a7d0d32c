using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brimbolt.Desktop;

/// <summary>The real disk and the real browser.</summary>
internal sealed class DesktopDevice(DataFolder folder) : IDevice
{
    /// <summary>The language that the player prefers, as a tag such as "pt-BR".</summary>
    public static unsafe string Language()
    {
        var locales = SDL_GetPreferredLocales(null);
        var name = locales is null || *locales is null
            ? ""
            : $"{Marshal.PtrToStringUTF8((nint)locales[0]->language)}-{Marshal.PtrToStringUTF8((nint)locales[0]->country)}";
        SDL_free(locales);
        return name.Replace('_', '-').TrimEnd('-');
    }

    public string SavePicture(string name, byte[] png)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder.Pictures).FullName, name);
        File.WriteAllBytes(path, png);
        return path;
    }

    public bool OpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
