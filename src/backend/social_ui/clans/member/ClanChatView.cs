/*
 * Shows the clan's chat through a ChatView. SetClanID stores the id and sets the message prefab,
 * and OnEnable then passes a non-empty id to Setup, which opens the chat.
 */
using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>The clan's own chat.</summary>
public sealed class ClanChatView : ClanSection
{
    public ChatView ChatView = null!;

    public override void SetClanID(string clanID)
    {
        base.SetClanID(clanID);
        ChatView.SetMessagePrefab(NorvoScriptable.Require<ChatPrefabs>().ClanChatMessage);
    }

    public void Setup(string clanID)
    {
        ClanID = clanID;
        ChatView.Init(NorvoModule.Get<NorvoChat>().GetOrCreateChatByID(clanID));
    }

    protected override void OnEnable()
    {
        if (ClanID.Length > 0) Setup(ClanID);
    }
}
