namespace Spinhold.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Preferences_are_on_the_disk_when_their_frame_ends()
    {
        PreferenceStore.SetInt("Gold", -7);
        PreferenceStore.SetFloat("Far", float.PositiveInfinity);
        PreferenceStore.SetFloat("Music", 0.1f);
        PreferenceStore.SetString("Name", "\"Zoë\"\n");
        Frames();

        // A copy taken now is what a killed game would leave behind.
        var copy = Directory.CreateDirectory(Path.Combine(Folder, "copy")).FullName;
        File.Copy(Path.Combine(Folder, "preferences.json"), Path.Combine(copy, "preferences.json"));
        GameLoop.Start(copy);

        Assert.Equal(
            (-7, float.PositiveInfinity, 0.1f, "\"Zoë\"\n", 0),
            (PreferenceStore.GetInt("Gold"), PreferenceStore.GetFloat("Far"), PreferenceStore.GetFloat("Music"),
                PreferenceStore.GetString("Name"), PreferenceStore.GetInt("Music")));
    }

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
        File.WriteAllText(Path.Combine(Folder, "preferences.json"), damage);
        File.WriteAllText(Path.Combine(Folder, "device.id"), damage);

        GameLoop.Start(Folder);

        Assert.Equal((900, id), (PreferenceStore.GetInt("Gold"), Machine.UniqueId));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(Folder, "preferences.json.damaged1")));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/outside")]
    public void Names_cannot_leave_the_data_folder(string name) => Assert.Throws<ArgumentException>(() => DataFolder.Write(name, []));

    [Fact]
    public void A_picture_survives_encoding_and_a_cut_file_decodes_to_nothing()
    {
        var png = new Drawing("red", new Vector2(40, 30), canvas => canvas.Clear(Color.Hex(0xFF0000))).EncodePng();

        Assert.Equal(new Vector2(40, 30), Bitmap.Decode(png)?.Size);
        Assert.Null(Bitmap.Decode(png[..60]));
        Assert.Null(Bitmap.Decode([1, 2, 3]));
    }
}
