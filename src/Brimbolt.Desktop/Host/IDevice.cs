namespace Brimbolt.Desktop;

/// <summary>The two things that the host does outside the game, and that a headless game only notes.</summary>
public interface IDevice
{
    /// <summary>Writes a picture and says where it is.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    string SavePicture(string name, byte[] png);

    /// <summary>Says whether a browser took the address.</summary>
    bool OpenPage(Uri address);
}
