/*
 * Tests the files the game keeps on disk, in a temporary folder that is opened for each test and
 * deleted after it. A log must stay within its limit, while a save file and the device id must
 * survive being cut short or overwritten.
 */
namespace Tavik.Platform.Tests;

public sealed class StorageTests : IDisposable
{
    readonly DataFolder folder = DataFolder.Open(Directory.CreateTempSubdirectory("tavik-").FullName);

    public void Dispose()
    {
        // The folder is closed first, because it is held against a second game for as long as it
        // is open.
        folder.Dispose();
        Directory.Delete(folder.Path, recursive: true);
    }

    [Fact]
    public void A_rolling_file_keeps_its_newest_lines_within_its_limit()
    {
        var file = new RollingFile(folder, "events", maxBytes: 100);

        for (var i = 0; i < 500; i++)
            file.AppendLine($"event {i}");

        Assert.Equal("event 499", File.ReadLines(folder.PathOf("events")).Last());
        // The 500 lines come to more than 4 KB, yet the files whose names start with events may
        // together hold no more than twice the limit.
        Assert.InRange(Directory.GetFiles(folder.Path, "events*").Sum(path => new FileInfo(path).Length), 100, 200);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"position\":")]
    [InlineData("[1]")]
    public void A_damaged_file_costs_only_the_last_write(string damage)
    {
        DateTime[] dates = [new(2030, 1, 2, 3, 4, 5)];
        var file = new KeyValueFile(folder, "save.json");
        file.Set("position", 1);
        file.Set("raids", dates);
        file.Save();
        // The second save leaves the first one's state as the fallback, which is why the damaged
        // file below gives position 1 and not 2.
        file.Set("position", 2);
        file.Save();
        Assert.Equal(2, new KeyValueFile(folder, "save.json").GetInt("position"));

        File.WriteAllText(folder.PathOf("save.json"), damage);
        var mended = new KeyValueFile(folder, "save.json");
        Assert.Equal(1, mended.GetInt("position"));
        Assert.Equal(dates, mended.GetDates("raids"));
        Assert.True(mended.GetBool("position", fallback: true));
        Assert.Equal(damage, File.ReadAllText(folder.PathOf("save.json.damaged")));
    }

    [Fact]
    public void A_folder_opens_for_one_game_at_a_time() =>
        Assert.Contains("already running", Assert.Throws<DataFolderException>(() => DataFolder.Open(folder.Path)).Message);

    [Fact]
    public void The_device_id_is_private_and_survives_damage()
    {
        var id = DesktopDevice.ReadOrMakeId(folder);
        // Cut to five characters, the file no longer holds the whole id, and the same one must
        // come back instead of a new one.
        File.WriteAllText(folder.PathOf("device-id"), id[..5]);
        Assert.Equal(id, DesktopDevice.ReadOrMakeId(folder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder.PathOf("device-id")));
    }
}
