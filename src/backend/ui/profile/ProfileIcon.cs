/*
 * Mirrors the profile module's name, level and picture. OnStart subscribes to the updates, draws
 * what the profile already holds, and then requests fresh account and level data. The handlers
 * ignore the results they receive and read the profile again, so each redraw shows its present
 * state, even after a failed request. The subscriptions last until the badge is destroyed.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The lobby's badge with the player's picture, name and level. It opens the account window.</summary>
public sealed class ProfileIcon : Component
{
    public Label NickNameLabel = null!;
    public Label LevelLabel = null!;
    public Label ExpLabel = null!;
    public Slider ExpSlider = null!;
    public AvatarDrawer Avatar = null!;

    private IProfile NorvoProfile => field ??= NorvoModule.Get<NorvoProfile>();

    /// <summary>How far the player is through the present level; the top level is always full.</summary>
    public static float ShareOfLevel(LevelInfo level)
    {
        // Experience counts across levels, so both ends of the level are needed: from 100 to 300
        // with 150 reached, the share is 50 / 200 = 0.25.
        var span = level.NextLevelExp - level.PrevLevelExp;
        // The cast prevents integer division, which would give 0 until the level is complete.
        // Without a positive span there is nothing to divide by, and the bar is full at the
        // maximum level and empty otherwise.
        return span > 0 ? Maths.Clamp01((level.CurrentExp - level.PrevLevelExp) / (float)span) : level.ReachMaxLevel ? 1 : 0;
    }

    public void ShowAccountInfo() => UIView.ShowWindow((ProfilePrefabs profile) => profile.AccountForm);

    protected override void OnStart()
    {
        // Subscribing comes before the requests, so an update that they raise is not missed.
        NorvoProfile.OnDisplayNameUpdated += OnDisplayNameUpdated;
        NorvoProfile.OnPlayerExperienceUpdated += OnPlayerExperienceUpdated;
        NorvoProfile.OnAvatarImageUpdated += OnAvatarImageUpdated;
        DisplayName();
        DisplayLevelData();
        NorvoProfile.GetAccountInfo(OnAccountInfoGetted);
        NorvoProfile.GetPlayerLevelData(OnGetLevelData);
        DrawAvatar();
    }

    protected override void OnDestroy()
    {
        NorvoProfile.OnDisplayNameUpdated -= OnDisplayNameUpdated;
        NorvoProfile.OnPlayerExperienceUpdated -= OnPlayerExperienceUpdated;
        NorvoProfile.OnAvatarImageUpdated -= OnAvatarImageUpdated;
    }

    private void DisplayName() => NickNameLabel.Text = NorvoProfile.DisplayName;

    private void DisplayLevelData()
    {
        var level = NorvoProfile.CacheLevelInfo;
        LevelLabel.Text = $"{level.CurrentLevel}";
        ExpLabel.Text = $"{level.CurrentExp}/{level.NextLevelExp}";
        ExpSlider.Value = ShareOfLevel(level);
    }

    private void DrawAvatar() => Avatar.LoadAvatarFromUrl(NorvoProfile.AvatarUrl, NorvoProfile.PlayerID);

    private void OnDisplayNameUpdated(NorvoUpdateDisplayNameResult result) => DisplayName();

    private void OnAccountInfoGetted(NorvoGetAccountInfoResult result) => DisplayName();

    private void OnPlayerExperienceUpdated(NorvoUpdateLevelDataResult result) => DisplayLevelData();

    private void OnGetLevelData(NorvoGetLevelDataResult result) => DisplayLevelData();

    private void OnAvatarImageUpdated(NorvoUpdateAvatarUrlResult result) => DrawAvatar();
}
