/*
 * Checks that preferences and the device's id outlive harm to their files. Each is kept in a main
 * and a spare copy in the test's folder, and the usual path is to set values, stop the game, harm
 * files, start again, then compare the values in use, the messages in Said and what is left on the
 * disk. The harm has to come between Stop and Start, as the start is when copies are read and
 * mended. Two tests stand apart: one on names that lead out of the folder, one on encoding
 * pictures.
 */
namespace Spinhold.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Preferences_are_on_the_disk_when_their_frame_ends()
    {
        PreferenceStore.SetInt("Gold", -7);
        // JSON has no number for infinity, and the text below holds quotes, a line break and a
        // letter outside ASCII, so each needs care in writing and reading.
        PreferenceStore.SetFloat("Far", float.PositiveInfinity);
        PreferenceStore.SetFloat("Music", 0.1f);
        PreferenceStore.SetString("Name", "\"Zoë\"\n");
        Frames();

        // A copy taken now is what a killed game would leave behind.
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy")).FullName;
        File.Copy(Path.Combine(Folder, "preferences.json"), Path.Combine(copy, "preferences.json"));
        GameLoop.Start(copy);

        // "Music" was stored as a float, so asking for an int of that name gives 0: names are kept
        // apart by kind.
        Assert.Equal(
            (-7, float.PositiveInfinity, 0.1f, "\"Zoë\"\n", 0),
            (PreferenceStore.GetInt("Gold"), PreferenceStore.GetFloat("Far"), PreferenceStore.GetFloat("Music"),
                PreferenceStore.GetString("Name"), PreferenceStore.GetInt("Music")));
    }

    /// <summary>
    /// The damage runs from an empty file through one cut short and JSON of the wrong shape to a
    /// fraction where an int belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"Gold\": 1")]
    [InlineData("[]")]
    [InlineData("{\"ints\": {\"Gold\": 1.5}, \"floats\": {}, \"texts\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_good_copy_used(string damage)
    {
        PreferenceStore.SetInt("Gold", 900);
        var id = Machine.UniqueId;
        GameLoop.Stop();
        // Both main copies are harmed, so the gold and the id can come only from the spares.
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), damage);
        File.WriteAllText(Path.Combine(Folder, "device.id"), damage);

        GameLoop.Start(Folder);

        Assert.Equal((900, id), (PreferenceStore.GetInt("Gold"), Machine.UniqueId));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(Folder, "preferences.json.damaged1")));
    }

    /// <summary>Both ways a stored copy can go wrong: it can't be understood, or a write can't replace it.</summary>
    public enum Harm
    {
        Damaged,
        ReplacedByAFolder,
        DraftBlocked,
    }

    /// <summary>
    /// Null stands for no message: a blocked draft does not matter to an id whose two copies are
    /// both good and need no writing.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", Harm.Damaged, "[Warning] The file preferences.json is damaged and was set aside")]
    [InlineData("preferences.json", Harm.ReplacedByAFolder, "[Warning] The preferences cannot be stored in preferences.json")]
    [InlineData("preferences.json", Harm.DraftBlocked, "[Warning] The preferences cannot be stored in preferences.json")]
    [InlineData("preferences.spare.json", Harm.Damaged, "[Warning] The file preferences.spare.json is damaged")]
    [InlineData("preferences.spare.json", Harm.ReplacedByAFolder, "[Warning] The preferences cannot be stored in preferences.s")]
    [InlineData("preferences.spare.json", Harm.DraftBlocked, "[Warning] The preferences cannot be stored in preferences.s")]
    [InlineData("device.id", Harm.Damaged, "[Warning] The file device.id is damaged and was set aside")]
    [InlineData("device.id", Harm.ReplacedByAFolder, "[Warning] The device's id cannot be stored in device.id")]
    [InlineData("device.id", Harm.DraftBlocked, null)]
    [InlineData("device.spare.id", Harm.Damaged, "[Warning] The file device.spare.id is damaged and was set aside")]
    [InlineData("device.spare.id", Harm.ReplacedByAFolder, "[Warning] The device's id cannot be stored in device.spare.id")]
    [InlineData("device.spare.id", Harm.DraftBlocked, null)]
    public void A_copy_that_is_damaged_or_cannot_be_written_leaves_the_game_playing_from_the_other(
        string file, Harm harm, string? said)
    {
        PreferenceStore.SetInt("Gold", 900);
        var id = Machine.UniqueId;
        GameLoop.Stop();
        Inflict(file, harm);

        GameLoop.Start(Folder);
        Assert.Equal((900, id), (PreferenceStore.GetInt("Gold"), Machine.UniqueId));
        // Three saves in a row, since a copy that cannot be written is to be warned about once,
        // not in each frame.
        for (var gold = 901; gold <= 903; gold++)
        {
            PreferenceStore.SetInt("Gold", gold);
            Frames();
        }
        // Lines are cut to the length of the expected beginning, so the wording after it is free,
        // but a second message still fails the test. With null, any line does.
        Assert.Equal(said is null ? [] : [said], Said.Select(line => line[..Math.Min(line.Length, said?.Length ?? 0)]));
        // GetFiles leaves out folders, so the one put there to block a draft does not count as a
        // draft left behind.
        Assert.DoesNotContain(Directory.GetFiles(Folder), path => path.EndsWith(".new", StringComparison.Ordinal));

        // A folder put in the way is still there, so 903 has to come from the other copy.
        GameLoop.Start(Folder);
        Assert.Equal((903, id), (PreferenceStore.GetInt("Gold"), Machine.UniqueId));
    }

    [Fact]
    public void Two_good_copies_that_differ_are_brought_back_to_the_one_in_use()
    {
        var id = Machine.UniqueId;
        GameLoop.Stop();
        // This id is well formed, so it does not count as damage: the main copy wins and the spare
        // is overwritten, without a message.
        File.WriteAllText(Path.Combine(Folder, "device.spare.id"), "0123456789abcdef0123456789abcdef");

        GameLoop.Start(Folder);
        Assert.Equal(id, Machine.UniqueId);
        Assert.Equal(id, File.ReadAllText(Path.Combine(Folder, "device.spare.id")));

        // The main copy lost, the spare still leads to the account in use.
        GameLoop.Stop();
        File.Delete(Path.Combine(Folder, "device.id"));
        GameLoop.Start(Folder);
        Assert.Equal(id, Machine.UniqueId);
        Assert.Empty(Said);
    }

    [Fact]
    public void A_good_copy_is_not_written_over_while_the_other_cannot_be_stored()
    {
        PreferenceStore.SetInt("Gold", 900);
        Frames();
        // Once the main copy is set aside, the spare is the only good one, so its text must stay
        // as it is while 901 cannot be stored.
        var spare = File.ReadAllText(Path.Combine(Folder, "preferences.spare.json"));
        GameLoop.Stop();
        // As on a full disk: the damaged file can be set aside, but no draft can be written, so nothing is replaced.
        Inflict("preferences.json", Harm.Damaged);
        Inflict("preferences.json", Harm.DraftBlocked);
        Inflict("preferences.spare.json", Harm.DraftBlocked);

        GameLoop.Start(Folder);
        PreferenceStore.SetInt("Gold", 901);
        Frames(3);

        Assert.Equal(901, PreferenceStore.GetInt("Gold"));
        Assert.Equal(spare, File.ReadAllText(Path.Combine(Folder, "preferences.spare.json")));
        // Save reports the failure to its caller, yet three failing frames and this call leave
        // just one error between them.
        Assert.False(PreferenceStore.Save());
        Assert.Single(Said, line => line.StartsWith("[Error] The preferences cannot be saved", StringComparison.Ordinal));

        // Once there is room again, the next frame saves.
        Directory.Delete(Path.Combine(Folder, "preferences.spare.json.new"));
        Frames();
        Assert.True(PreferenceStore.Save());
        GameLoop.Start(Folder);
        Assert.Equal(901, PreferenceStore.GetInt("Gold"));
    }

    [Theory]
    [InlineData("preferences.json", "preferences.spare.json")]
    [InlineData("device.id", "device.spare.id")]
    public void A_start_that_could_keep_neither_copy_is_refused_in_one_message(string file, string spare)
    {
        GameLoop.Stop();
        foreach (var copy in new[] { file, spare }) Inflict(copy, Harm.ReplacedByAFolder);

        var refusal = Assert.Throws<DataFolderException>(() => GameLoop.Start(Folder));

        Assert.Contains($"The data folder {Folder} cannot be written", refusal.Message);
        // The exception carries the whole report: no warning about either copy is logged beside
        // it.
        Assert.Empty(Said);
        // The folder was let go of: once the copies can be written, the game starts.
        foreach (var copy in new[] { file, spare }) Directory.Delete(Path.Combine(Folder, copy));
        GameLoop.Start(Folder);
    }

    [LinuxTheory]
    [InlineData("preferences.json")]
    [InlineData("preferences.spare.json")]
    [InlineData("device.id")]
    [InlineData("device.spare.id")]
    [InlineData("preferences.json", "preferences.spare.json")]
    public void A_copy_that_cannot_be_read_is_not_taken_for_none_and_written_over(params string[] files)
    {
        // What a copy that cannot be read holds may be the newer one, so it is set aside.
        PreferenceStore.SetInt("Gold", 900);
        var id = Machine.UniqueId;
        GameLoop.Stop();
        // Such a link exists but fails when read, unlike a missing file, which could pass for a
        // fresh start.
        foreach (var file in files)
        {
            File.Delete(Path.Combine(Folder, file));
            File.CreateSymbolicLink(Path.Combine(Folder, file), "/proc/self/mem");
        }

        if (files.Length == 2)
        {
            // Neither copy is left to play from, and none is taken for a fresh start.
            var refusal = Assert.Throws<DataFolderException>(() => GameLoop.Start(Folder));
            Assert.Contains("preferences.json", refusal.Message);
            Assert.Contains("cannot be read", refusal.Message);
            // Whatever the entries are called by now, they are all links, so no new preferences
            // were written.
            Assert.All(Directory.GetFileSystemEntries(Folder, "preferences*"),
                path => Assert.NotNull(new FileInfo(path).LinkTarget));
            return;
        }
        var only = files[0];
        GameLoop.Start(Folder);

        Assert.Equal((900, id), (PreferenceStore.GetInt("Gold"), Machine.UniqueId));
        // Setting aside moves the link itself, so it still points where it did, while its old name
        // no longer leads there.
        Assert.Equal("/proc/self/mem", new FileInfo(Path.Combine(Folder, $"{only}.damaged1")).LinkTarget);
        Assert.Null(new FileInfo(Path.Combine(Folder, only)).LinkTarget);
        var said = Assert.Single(Said);
        Assert.StartsWith($"[Warning] The file {only} cannot be read (", said);
        Assert.EndsWith($") and was set aside as {only}.damaged1.", said);
        GameLoop.Start(Folder);
        Assert.Equal((900, id), (PreferenceStore.GetInt("Gold"), Machine.UniqueId));
    }

    /// <summary>
    /// There are two ways out: climbing with "..", and a rooted name, which Path.Combine would take
    /// instead of the folder before it.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    public void Names_cannot_leave_the_data_folder(string name) =>
        Assert.Throws<ArgumentException>(() => DataFolder.Write(name, []));

    /// <summary>
    /// Harms one copy while the game is stopped. Damaged and DraftBlocked can be combined, since
    /// the second leaves the copy itself alone.
    /// </summary>
    private void Inflict(string file, Harm harm)
    {
        var path = Path.Combine(Folder, file);
        switch (harm)
        {
            case Harm.Damaged:
                File.WriteAllText(path, "{\"ints\": {\"Gold\": ");
                break;
            case Harm.ReplacedByAFolder:
                // A folder cannot be made where a file of that name stands.
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case Harm.DraftBlocked:
                // A write goes first to the name with ".new" added. A folder there makes it fail,
                // while the copy stays readable.
                Directory.CreateDirectory(path + ".new");
                break;
        }
    }

    [Fact]
    public void A_picture_survives_encoding_and_a_cut_file_decodes_to_nothing()
    {
        var png = new Drawing("red", new Vector2(40, 30), canvas => canvas.Clear(Color.Hex(0xFF0000))).EncodePng();

        Assert.Equal(new Vector2(40, 30), Bitmap.Decode(png)?.Size);
        // Sixty bytes hold the PNG signature and size header (8 + 25 bytes) but not the whole
        // picture, so a readable size must not pass for a decoded picture.
        Assert.Null(Bitmap.Decode(png[..60]));
        Assert.Null(Bitmap.Decode([1, 2, 3]));
    }
}
