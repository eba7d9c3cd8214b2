/*
 * Lists the clan's members. OnEnable hides the old rows before it asks, and WhileShown lets only a
 * successful answer for the same clan spawn new ones.
 */
using Norvo.Core;

namespace Norvo.UI;

public sealed class ClanMembersScroller : PreloadScroller<ClanUser>
{
    protected override float DeltaToPreload => 0.7f;
}

/// <summary>The clan's members.</summary>
public sealed class ClanMembers : ClanSection
{
    public ClanMembersScroller Scroller = null!;

    protected override void OnEnable()
    {
        Scroller.HideAll();
        Clan.GetClanMemberships(ClanID,
            WhileShown((GetClanMembershipsResult result) => Scroller.Spawn(Prefabs.ClanUser, result.Profiles)));
    }
}
