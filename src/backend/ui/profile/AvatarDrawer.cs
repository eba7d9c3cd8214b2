using System.Diagnostics.CodeAnalysis;
using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A player's picture: downloaded, cached or else the default one. A click opens the player's card.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Cancelling a load is all that its source needs.")]
public class AvatarDrawer : Component
{
    private const float LargestCachedSide = 256;

    public Image AvatarImage = null!;

    private CancellationTokenSource loading = new();
    private string? shownID;

    /// <summary>Whose card a click opens.</summary>
    protected string? ProfileID { get; private set; }

    protected static ExamplesConfig Config => NorvoScriptable.Require<ExamplesConfig>();

    private static AvatarDisplayOptions DisplayOption => Config.AvatarDisplay;

    private static bool UseCache => Config.UseImageCache;

    /// <summary>For a row that knows only the player's id.</summary>
    public void LoadProfileAvatar(string? profileID) => LookUp<NorvoGetProfileResult>(
        profileID, answer => NorvoModule.Get<NorvoProfile>().GetPlayerProfile(new(profileID), answer), found => found.AvatarURL);

    public void LoadAvatarFromUrl(string? url, string? profileID)
    {
        if (BeginLoad(profileID)) Run(DisplayFromUrl(url, profileID, loading.Token));
    }

    public void SetClickable(string? profileID) => ProfileID = profileID;

    public virtual void ClickAvatar() => new PopupViewer().ShowUserInfo(ProfileID);

    public virtual void DisplayDefaultAvatar() => AvatarImage.Picture = Config.DefaultAvatar;

    /// <summary>Shows what the cache holds under the id at once, and then the picture whose address the backend gives.</summary>
    protected void LookUp<TResult>(string? id, Action<Action<TResult>> ask, Func<TResult, string?> urlOf) where TResult : IResult
    {
        if (!BeginLoad(id) || string.IsNullOrEmpty(id)) return;
        ShowCached(id);
        var load = loading.Token;
        ask(result =>
        {
            if (load.IsCancellationRequested) return;
            if (result.IsSuccess) Run(DisplayFromUrl(urlOf(result), id, load));
            else DisplayDefaultAvatar();
        });
    }

    protected override void OnEnable()
    {
        // A window is enabled before its parts, and may already have asked for a picture.
        if (shownID is null) DisplayDefaultAvatar();
    }

    protected override void OnDisable()
    {
        (ProfileID, shownID) = ("", null);
        StopLoading();
    }

    // A list hands its rows to other players, and nothing of the previous one may stay or arrive late.
    private bool BeginLoad(string? id)
    {
        StopLoading();
        if (id != shownID) DisplayDefaultAvatar();
        shownID = id;
        loading = new();
        return DisplayOption == AvatarDisplayOptions.LOAD_AVATAR_URL;
    }

    private void StopLoading()
    {
        loading.Cancel();
        StopSequences();
    }

    private IEnumerable<Wait> DisplayFromUrl(string? url, string? id, CancellationToken load)
    {
        if (string.IsNullOrEmpty(url)) yield break;
        if (PictureDownload.ReadAddress(url) is not { } address)
        {
            DisplayDefaultAvatar();
            yield break;
        }
        if (ShowCached(url)) yield break;

        var download = PictureDownload.FetchAsync(address, load);
        yield return Wait.Until(() => download.IsCompleted);
        if (Bitmap.Decode(download.IsCompletedSuccessfully ? download.Result : null) is not { } picture)
        {
            DisplayDefaultAvatar();
            yield break;
        }

        AvatarImage.Picture = picture;
        if (UseCache) Cache(picture, url, id);
    }

    private static void Cache(Picture picture, string url, string? id)
    {
        var png = picture.EncodePng(MathF.Min(1, LargestCachedSide / MathF.Max(picture.Size.X, picture.Size.Y)));
        CacheUtils.Save(url, png);
        if (!string.IsNullOrEmpty(id)) CacheUtils.Save(id, png);
    }

    private bool ShowCached(string key)
    {
        if (!UseCache || !CacheUtils.IsInCache(key) || CacheUtils.GetTexture(key) is not { } picture) return false;
        AvatarImage.Picture = picture;
        return true;
    }
}
