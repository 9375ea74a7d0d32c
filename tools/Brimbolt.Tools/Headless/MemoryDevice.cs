namespace Brimbolt.Tools;

/// <summary>Keeps what the host would have written to disk or opened in a browser.</summary>
public sealed class MemoryDevice : IDevice
{
    public List<byte[]> Pictures { get; } = [];

    public List<Uri> OpenedPages { get; } = [];

    public bool DiskIsFull { get; set; }

    public string SavePicture(string name, byte[] png)
    {
        Pictures.Add(DiskIsFull ? throw new IOException("The disk is full.") : png);
        return "/home/player/.local/share/Brimbolt/pictures/" + name;
    }

    public bool OpenPage(Uri address)
    {
        OpenedPages.Add(address);
        return true;
    }
}
