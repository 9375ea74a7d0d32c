using System.Text;

namespace Brimbolt.Engine;

/// <summary>The bytes of a data file.</summary>
public sealed class TextAsset(byte[] bytes)
{
    public TextAsset(string text) : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public byte[] Bytes => bytes;

    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
}

/// <summary>Serves the files under a folder as <see cref="TextAsset"/>s, by their path without its extension.</summary>
public sealed class FileSource(string folder, params string[] extensions) : IResourceSource
{
    /// <summary>The paths of the files in a subfolder and below it.</summary>
    public IEnumerable<string> PathsUnder(string subfolder) =>
        Directory.Exists(Path.Combine(folder, subfolder))
            ? Directory.EnumerateFiles(Path.Combine(folder, subfolder), "*", SearchOption.AllDirectories)
                .Where(file => extensions.Contains(Path.GetExtension(file)))
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public object? Load(string path, Type type) =>
        type == typeof(TextAsset)
        && extensions.Select(extension => Path.Combine(folder, path + extension)).FirstOrDefault(File.Exists) is { } file
            ? new TextAsset(File.ReadAllBytes(file))
            : null;
}
