/*
 * Starts the program with arguments or surroundings it cannot work with and expects it to end with
 * a single line of explanation. Every case goes through AssertRefused, which runs the program as a
 * child process. Two tests first keep a game or server running, so that the newcomer meets a
 * folder or port already in use.
 */
namespace Spinhold.Journeys;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--data {folder} --fast", "--fast")]
    [InlineData("--data {folder} --scene Nowhere", "no scene named \"Nowhere\"")]
    [InlineData("--data {folder} --server ftp://127.0.0.1", "not an http or https address")]
    [InlineData("--data {file}/below", "cannot be written")]
    [InlineData("serve --data {file}/below --urls http://127.0.0.1:0", "cannot start")]
    [InlineData("serve --data {folder} --urls nonsense", "cannot start")]
    [InlineData("serve --data {folder} --trusted-proxy 10.0.0.0/33", "neither an address nor a network")]
    [InlineData("serve --data {folder} --rooms 0", "--rooms must be at least 1")]
    public void BadInputGivesOneLine(string commandLine, string expected)
    {
        // A plain file stands where a folder is needed, so nothing can be created below it.
        File.WriteAllText(folder.File("file"), "");
        // Splitting comes before the paths are filled in, so a temporary path with spaces stays
        // one argument. No argument in the cases above may itself contain a space.
        var words = commandLine.Split(' ')
            .Select(word => word.Replace("{folder}", folder.Path).Replace("{file}", folder.File("file")));
        AssertRefused(expected, [.. words]);
    }

    [Theory]
    [InlineData("preferences.json", "preferences.spare.json")]
    [InlineData("device.id", "device.spare.id")]
    public void CopiesOfWhichNoneCanBeStoredGiveOneLine(string file, string spare)
    {
        // Folders occupy the names of both the file and its spare, so neither copy can be written.
        Directory.CreateDirectory(folder.File(file));
        Directory.CreateDirectory(folder.File(spare));
        AssertRefused($"The data folder {folder.Path} cannot be written: ", "--data", folder.Path);
    }

    [Fact]
    public void NoDisplayGivesOneLine()
    {
        // Other systems always have one.
        if (OperatingSystem.IsLinux()) AssertRefused("no display", "--data", folder.Path);
    }

    [Fact]
    public void ASecondGameOnOneFolderIsRefused()
    {
        using var first = new Driver();
        // Waiting for the login scene makes sure the first game is up before the second tries its
        // folder.
        first.Do("scene Login");
        AssertRefused("Another game", "--data", first.Folder.Path);
        first.Do("wait 1");
    }

    [Fact]
    public async Task ServeAnswersWithoutADisplayAndKeepsItsPort()
    {
        using var server = new SharedServer();
        using var http = new HttpClient();
        (await http.GetAsync(new Uri(server.Url, "health"))).EnsureSuccessStatusCode();
        // The second server has a data folder of its own, which leaves the address as the only
        // clash.
        AssertRefused("cannot start", "serve", "--data", folder.Path, "--urls", server.Url.AbsoluteUri);
    }

    private static void AssertRefused(string expected, params string[] arguments)
    {
        using var game = ChildProcess.App(arguments);
        Assert.InRange(game.Finish(), 1, 2);
        // Single demands exactly one piece after the split, so a second line, such as a stack
        // trace, fails the test.
        Assert.Contains(expected, Assert.Single(game.Errors.Split('\n')));
    }
}
