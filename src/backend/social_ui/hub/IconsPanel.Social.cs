/*
 * Opens the social windows from the panel's icons. Chat, friends and matchmaking open at once,
 * while the clan icon first asks whether the player is in a clan.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

public sealed partial class IconsPanel
{
    public void ShowChat() => UIView.ShowWindow((ChatPrefabs chat) => chat.ChatWindow);

    public void ShowFriends() => UIView.ShowWindow((FriendsPrefabs friends) => friends.FriendsWindow);

    public void ShowMatchmaking() => UIView.ShowWindow((MatchmakingPrefabs matchmaking) => matchmaking.MatchmalingWindow);

    public void ShowClan() => NorvoModule.Get<NorvoClan>().ExistInClan(result =>
    {
        // The player may have left the lobby while the answer was under way.
        if (IsDestroyed) return;
        // A failure is only logged. The clan's window needs both the flag and an ID.
        if (!result.IsSuccess) Log.Info(result.Error.Message);
        else if (result is { ExistInClan: true, ClanID: { } clanID }) ClanWindow.Open(clanID);
        else UIView.ShowWindow((ClanPrefabs clans) => clans.NoClanWindow);
    });
}
