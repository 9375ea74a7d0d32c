/*
 * Keeps sounds as headerless 16-bit samples, so sample rate and length are not checked against
 * anything. Write replaces a sound's whole file. Read maps the file and returns memory that points
 * straight into the mapping, through a memory manager that owns the view.
 */
using System.Buffers;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Brimbolt.Engine;

/// <summary>Sounds on disk as bare samples, a file each.</summary>
public sealed class SoundFolder(string folder)
{
    public void Write(string name, ReadOnlySpan<short> samples)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(PathOf(name), MemoryMarshal.AsBytes(samples));
    }

    /// <summary>Null if it can't be had. The file is mapped, since arrays of this size would set off a full collection.</summary>
    public ReadOnlyMemory<short>? Read(string name)
    {
        try
        {
            // An empty file can't be mapped; it would throw an ArgumentException, which the catch
            // below lets through.
            if (new FileInfo(PathOf(name)) is { Exists: true, Length: > 0 } file)
            {
                return new Mapping(file).Memory;
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The caller has the recipe.
        }

        return null;
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".pcm");

    private sealed unsafe class Mapping : MemoryManager<short>
    {
        private readonly MemoryMappedViewAccessor view;
        private readonly int length;

        public Mapping(FileInfo file)
        {
            // The map and its stream can close here, since the view keeps the mapping alive.
            using var map = MemoryMappedFile.CreateFromFile(
                file.OpenRead(), null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: false);
            view = map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
            // Taken from the file, since a view may be rounded up to whole pages. An odd last byte
            // is dropped: 7 bytes give 3 samples.
            length = (int)(file.Length / sizeof(short));
        }

        private short* Start => (short*)view.SafeMemoryMappedViewHandle.DangerousGetHandle();

        public override Span<short> GetSpan() => new(Start, length);

        /// <summary>
        /// Mapped memory never moves, so there is nothing to pin or release.
        /// </summary>
        public override MemoryHandle Pin(int elementIndex = 0) => new(Start + elementIndex);

        public override void Unpin()
        {
        }

        protected override void Dispose(bool disposing) => view.Dispose();
    }
}
