using Norvo.Scriptable;

namespace Norvo.UI;

/// <summary>A section, form or row of the clan screens.</summary>
public abstract class ClanPart : Component
{
    protected static IClan Clan => NorvoModule.Get<NorvoClan>();

    protected static IProfile Profile => NorvoModule.Get<NorvoProfile>();

    protected static ClanPrefabs Prefabs => NorvoScriptable.Require<ClanPrefabs>();

    /// <summary>Leaves the window of a player without a clan for that of the clan just joined.</summary>
    protected static void EnterClan(string clanID)
    {
        ClanWindow.Open(clanID);
        UIView.HideWindow(Prefabs.NoClanWindow);
    }
}
