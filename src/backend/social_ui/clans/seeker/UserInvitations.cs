/*
 * Lists the player's invitations, asking for them afresh each time it is enabled. The scroller
 * raises OnSpawn for a row, and OnItemSpawn fills it by index.
 */
using Norvo.Core;

namespace Norvo.UI;

/// <summary>The clans that have invited the player.</summary>
public sealed class UserInvitations : ClanPart
{
    public BaseScroller Scroller = null!;

    private List<InvitationInfo> Invitations = [];

    protected override void OnCreate() => Scroller.OnSpawn += OnItemSpawn;

    protected override void OnEnable()
    {
        Scroller.Clear();
        Clan.GetUserInvitations(result =>
        {
            if (!result.IsSuccess) return;
            // Stored before spawning, because OnItemSpawn reads its entries from this list.
            Invitations = result.Invites;
            Scroller.SpawnItems(Prefabs.ClanInviteResult, Invitations.Count);
        });
    }

    protected override void OnDestroy() => Scroller.OnSpawn -= OnItemSpawn;

    private void OnItemSpawn(SceneObject row, int index) => row.Require<ClanInvationResult>().Display(Invitations[index]);
}
