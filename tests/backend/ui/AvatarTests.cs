/*
 * Tests that an avatar shows a player's picture, or the default one when a url gives none, with
 * real downloads from small web hosts on loopback. Each test starts a host with PictureHost, signs
 * in, puts an AvatarDrawer on the canvas, loads urls and steps frames with RunUntil until the
 * picture is as expected. The rule for reachable addresses and the time limit are static on
 * PictureDownload, so a change to them has to be undone. Downloads also pass through the device's
 * cache, which some tests fill or block beforehand.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;
using Norvo;
using Norvo.Scriptable;
using Norvo.UI;
using Norvo.Utils;
using Spinhold.Content;

namespace Spinhold.Backend.Tests;

public sealed class AvatarTests : ScreenTest, IDisposable
{
    // The pictures of these tests are served on loopback, which a game never reaches.
    public AvatarTests() => PictureDownload.MayConnect = IPAddress.IsLoopback;

    private static Picture Default => NorvoScriptable.Require<ExamplesConfig>().DefaultAvatar;

    /// <summary>
    /// The rule is static and would outlive this test, so it is put back here, whatever a test set
    /// it to meanwhile.
    /// </summary>
    public void Dispose() => PictureDownload.MayConnect = PublicAddress.Is;

    [Fact]
    public async Task A_picture_is_downloaded_and_cached_and_never_outlasts_its_player_in_a_row()
    {
        await using var host = await PictureHost();
        var url = $"{host.Urls.Single()}/good";
        var bob = Enter("bob");
        Succeed<NorvoUpdateAvatarUrlResult>(done => Profile.UpdateAvatarUrl(url, done));
        var avatar = NewAvatar();

        avatar.LoadProfileAvatar(bob);
        RunUntil(() => avatar.AvatarImage.Picture is Bitmap);
        Assert.True(CacheUtils.IsInCache(url) && CacheUtils.IsInCache(bob));

        // No frame runs between this call and the check, so a row that fell back to the default
        // picture while loading would fail.
        avatar.LoadProfileAvatar(bob);
        Assert.IsType<Bitmap>(avatar.AvatarImage.Picture);
        // An empty url for another player has to take bob's picture away, and it must still be
        // gone once everything under way has finished.
        avatar.LoadAvatarFromUrl("", "carol");
        Settle();
        Assert.Same(Default, avatar.AvatarImage.Picture);
    }

    [Fact]
    public async Task What_is_not_a_picture_on_the_web_gives_the_default_one()
    {
        await using var host = await PictureHost();
        Enter();
        var site = host.Urls.Single();
        var file = Path.Combine(Folder, "secret.png");
        File.WriteAllBytes(file, Glyphs.Star.EncodePng());
        // Bytes in the cache that are no picture must not be shown either. The host maps no such
        // route, so a fetch gets a 404.
        CacheUtils.Save($"{site}/missing", [1, 2, 3]);
        var avatar = NewAvatar();
        // Fetched once in its own time, and from the cache after that, since a busy machine may need more than a second.
        avatar.LoadAvatarFromUrl($"{site}/good", "bob");
        RunUntil(() => avatar.AvatarImage.Picture is Bitmap);

        // The limit is static, so it is restored even if a wait fails. One second keeps the wait
        // for /slow short.
        var patience = PictureDownload.MostTime;
        PictureDownload.MostTime = TimeSpan.FromSeconds(1);
        try
        {
            // The first two name a real PNG on disk, so only the kind of address can be the reason
            // to refuse them.
            string[] urls = [$"file://{file}", file, $"{site}/missing", $"{site}/text", $"{site}/huge", $"{site}/slow"];
            foreach (var url in urls)
            {
                // Every round starts from a real picture; otherwise the default left by the round
                // before would end the second wait at once.
                avatar.LoadAvatarFromUrl($"{site}/good", "bob");
                RunUntil(() => avatar.AvatarImage.Picture is Bitmap);
                avatar.LoadAvatarFromUrl(url, "bob");
                RunUntil(() => avatar.AvatarImage.Picture == Default);
            }
        }
        finally
        {
            PictureDownload.MostTime = patience;
        }
    }

    /// <summary>
    /// That nothing is thrown is checked by the base class, whose DisposeAsync fails the test if an
    /// exception was logged.
    /// </summary>
    [Fact]
    public async Task A_picture_that_cannot_be_kept_in_the_cache_is_still_shown_and_throws_nothing()
    {
        await using var host = await PictureHost();
        var url = $"{host.Urls.Single()}/good";
        var bob = Enter("bob");
        Succeed<NorvoUpdateAvatarUrlResult>(done => Profile.UpdateAvatarUrl(url, done));
        // As on a full disk: neither cache file can be written.
        foreach (var key in new[] { url, bob })
            Directory.CreateDirectory(Path.Combine(DataFolder.Path, CacheUtils.GetMd5Hash(key) + ".new"));
        var avatar = NewAvatar();

        avatar.LoadProfileAvatar(bob);
        RunUntil(() => avatar.AvatarImage.Picture is Bitmap);
        Settle();

        Assert.False(CacheUtils.IsInCache(url) || CacheUtils.IsInCache(bob));
    }

    [Fact]
    public async Task A_picture_comes_only_from_an_address_that_may_be_reached_also_after_a_redirect()
    {
        await using var host = await PictureHost();
        await using var neighbour = await PictureHost("127.0.0.2");
        Enter();
        var (site, port, next) = (host.Urls.Single(), new Uri(host.Urls.Single()).Port, neighbour.Urls.Single());
        var avatar = NewAvatar();
        const string Before = "https://pictures.example/before";
        // With its picture already cached, this url can be shown without a connection, whatever
        // rule is in force.
        CacheUtils.Save(Before, Glyphs.Star.EncodePng());
        void Shows(string url, bool picture)
        {
            // From what the other outcome shows, so that the wait ends only with the download.
            avatar.LoadAvatarFromUrl(picture ? "" : Before, picture ? "carol" : "bob");
            // The type test binds tighter than the comparison: for picture false this waits until
            // a Bitmap is shown, for true until none is.
            RunUntil(() => avatar.AvatarImage.Picture is Bitmap != picture);
            avatar.LoadAvatarFromUrl(url, "bob");
            RunUntil(() => avatar.AvatarImage.Picture is Bitmap == picture);
        }

        // However this machine's address is spelt, a game never asks it for a picture.
        PictureDownload.MayConnect = PublicAddress.Is;
        string[] spellings = [site, $"http://localhost:{port}", $"http://2130706433:{port}", $"http://127.1:{port}"];
        foreach (var spelling in spellings)
            Shows($"{spelling}/good", picture: false);

        // Here one address stands for the internet, and its neighbour for the player's home network.
        PictureDownload.MayConnect = address => address.Equals(IPAddress.Loopback);
        Shows($"{site}/good", picture: true);
        // The inner url is escaped so that its own query stays part of the outer value. The
        // download follows two redirects here, both to the permitted address.
        Shows($"{site}/to?url={Uri.EscapeDataString($"{site}/to?url={site}/good")}", picture: true);
        Shows($"{next}/good", picture: false);
        Shows($"{site}/to?url={Uri.EscapeDataString($"{next}/good")}", picture: false);
        // The forbidden address appears only at the second redirect, so checking just the first
        // url or the first hop would let it through.
        Shows($"{site}/to?url={Uri.EscapeDataString($"{site}/to?url={next}/good")}", picture: false);
    }

    private static AvatarDrawer NewAvatar()
    {
        var avatar = ProfileTemplates.Avatar<AvatarDrawer>(64);
        UIView.RootCanvas.Holding(avatar);
        return avatar;
    }

    /// <summary>
    /// Steps frames in which no game time passes until the condition holds, and fails after a
    /// minute. Settle watches only the requests counted by Wire, while this watches the outcome
    /// itself.
    /// </summary>
    private static void RunUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        GameLoop.Step(0);
        return done();
    }, TimeSpan.FromMinutes(1)));

    private static async Task<WebApplication> PictureHost(string address = "127.0.0.1")
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        var host = builder.Build();
        // Port 0 lets the system pick a free one, so two hosts can run side by side. Urls holds
        // the real port only after StartAsync.
        host.Urls.Add($"http://{address}:0");
        var png = Glyphs.Star.EncodePng();
        host.MapGet("/good", () => Results.Bytes(png));
        // Starts as a valid PNG and exceeds the limit by that PNG's length, so size is what has to
        // stop it.
        host.MapGet("/huge", () => Results.Bytes([.. png, .. new byte[PictureDownload.MostBytes]]));
        host.MapGet("/text", () => "no picture");
        host.MapGet("/to", (string url) => Results.Redirect(url));
        // Half a picture, and then nothing more for as long as the test may last.
        host.MapGet("/slow", async (HttpContext request) =>
        {
            await request.Response.Body.WriteAsync(png.AsMemory(0, png.Length / 2), request.RequestAborted);
            // Without the flush the half picture could stay in the server's buffer, and the client
            // would not be left waiting in the middle of a body.
            await request.Response.Body.FlushAsync(request.RequestAborted);
            await Task.Delay(TimeSpan.FromMinutes(2), request.RequestAborted);
        });
        await host.StartAsync();
        return host;
    }
}
