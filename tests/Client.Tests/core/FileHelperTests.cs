/*
 * Takes one small folder tree through FileHelper's saving, copying, measuring, searching and
 * emptying, where each step relies on the files left by the one before.
 */
namespace Alderwake.Client.Tests.Core;

public sealed class FileHelperTests
{
    [Fact]
    public void Folders_are_copied_measured_listed_and_emptied()
    {
        using var game = TestGame.Blank();
        var (from, to) = (game.DataFolder + "/from", game.DataFolder + "/to");
        FileHelper.SaveBytes(from + @"\big.dat", new byte[3000]);
        FileHelper.SaveText(from + "//skipped/note.txt", "草");
        FileHelper.SaveText(from + "/kept/skipped/note.txt", "木");

        FileHelper.CopyFolder(from, to, ".bytes");
        Assert.Equal("木", FileHelper.LoadFile(to + "/kept/skipped/note.bytes"));
        // 3000 bytes and two tiny notes make a little under three times 1024, and the result is
        // cut down to 2.
        Assert.Equal(2, FileHelper.GetAllFileSize(to));

        List<string> found = [];
        // The excluded name ignores case and applies directly under the root only, so kept/skipped
        // is still searched.
        FileHelper.GetAllFiles(from, found, ".TXT", exceptSubFolder: "SKIPPED");
        Assert.Equal("木", FileHelper.LoadFile(Assert.Single(found)));
        Assert.Equal("note", FileHelper.GetFileNameWithoutExtention(found[0]));

        FileHelper.EmptyFolder(to);
        Assert.Empty(Directory.GetFileSystemEntries(to));
        // A folder cannot be made beneath a file, and that is reported as false instead of thrown.
        Assert.False(FileHelper.MakeDirValid(from + "/big.dat/inside"));
        Assert.Equal(("", 0), (FileHelper.LoadFile(to + "/none"), FileHelper.GetFileSize(to + "/none/none")));
    }
}
