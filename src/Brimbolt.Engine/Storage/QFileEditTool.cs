namespace Brimbolt.Engine;

/// <summary>Deletes and copies files and folder trees. A link is handled as a link, and never followed.</summary>
public static class QFileEditTool
{
    /// <summary>A path with nothing at it is no error.</summary>
    public static void Delete(string path)
    {
        if (Directory.Exists(path))
        {
            Directory.Delete(path, recursive: true);
        }
        else if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public static void SetAttributes(string path, FileAttributes attributes) => File.SetAttributes(path, attributes);

    /// <summary>Files of the same name are replaced, and others at the destination stay.</summary>
    public static void Copy(string source, string destination)
    {
        var fromSource = Path.GetRelativePath(source, destination);
        if (!Path.IsPathRooted(fromSource) && fromSource.Split(Path.DirectorySeparatorChar)[0] != "..")
        {
            throw new IOException($"{source} can't be copied into itself.");
        }

        Copy(Directory.Exists(source) ? new DirectoryInfo(source) : new FileInfo(source), destination);
    }

    private static void Copy(FileSystemInfo source, string destination)
    {
        if (source.LinkTarget is { } target)
        {
            File.Delete(destination);
            File.CreateSymbolicLink(destination, target);
        }
        else if (source is DirectoryInfo folder)
        {
            Directory.CreateDirectory(destination);
            foreach (var entry in folder.GetFileSystemInfos())
            {
                Copy(entry, Path.Combine(destination, entry.Name));
            }
        }
        else
        {
            File.Copy(source.FullName, destination, overwrite: true);
        }
    }
}
