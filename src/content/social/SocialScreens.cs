using Norvo.Scriptable;

namespace Spinhold.Content;

/// <summary>The template tables of the chat, friends, clan and matchmaking screens.</summary>
public static class SocialScreens
{
    public static void Register()
    {
        NorvoScriptable.Register(ChatTemplates.Table);
        NorvoScriptable.Register(FriendsTemplates.Table);
        NorvoScriptable.Register(ClanTemplates.Table);
        NorvoScriptable.Register(MatchmakingTemplates.Table);
    }
}
