/*
 * Checks on real folders that copying a tree and deleting one touch nothing but the tree they are
 * given, with a single leaf file as the proof.
 */
namespace Brimbolt.Tests;

public sealed class FileEditTests
{
    [Fact]
    public void A_tree_is_copied_whole_but_never_into_itself_and_is_deleted_alone()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["tree/branch"]);
        File.WriteAllText(folder["tree/branch/leaf"], "green");

        Assert.Throws<IOException>(() => QFileEditTool.Copy(folder["tree"], folder["tree/branch/again"]));
        QFileEditTool.Copy(folder["tree"], folder["tree2"]);
        QFileEditTool.Delete(folder["tree"]);
        // The tree is already gone by now, so deleting a missing folder has to pass without
        // throwing.
        QFileEditTool.Delete(folder["tree"]);

        Assert.Equal(("green", false), (File.ReadAllText(folder["tree2/branch/leaf"]), Directory.Exists(folder["tree"])));
    }
}
