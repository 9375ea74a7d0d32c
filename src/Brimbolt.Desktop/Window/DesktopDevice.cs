using static SDL.SDL3;

namespace Brimbolt.Desktop;

/// <summary>The real disk and the real browser.</summary>
internal sealed class DesktopDevice(DataFolder folder) : IDevice
{
    public string SavePicture(string name, byte[] png)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder.Pictures).FullName, name);
        File.WriteAllBytes(path, png);
        return path;
    }

    public bool OpenPage(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
