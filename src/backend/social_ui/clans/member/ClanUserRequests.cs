/*
 * Lists the open requests to join the clan. Old rows are hidden before the request goes out, and
 * WhileShown drops failures and answers for another clan.
 */
using Norvo.Core;

namespace Norvo.UI;

public sealed class ClanRequestedUserScroller : PreloadScroller<ClanRequestUser>
{
    protected override float DeltaToPreload => 0.7f;
}

/// <summary>The players who ask to join the clan.</summary>
public sealed class ClanUserRequests : ClanSection
{
    public ClanRequestedUserScroller Scroller = null!;

    protected override void OnEnable()
    {
        Scroller.HideAll();
        Clan.GetClanUsersJoinRequests(ClanID,
            WhileShown((GetClanRequestedUsersResult result) => Scroller.Spawn(Prefabs.ClanRequestedUser, result.Profiles)));
    }
}
