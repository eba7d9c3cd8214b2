using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>Moves the common game window into the menu's frame, to be covered, hidden and locked along with it.</summary>
public sealed class ContextDock : Component
{
    public SceneObject Frame = null!;

    protected override void OnStart() =>
        UIView.GetInstance(NorvoScriptable.Require<CommonPrefabs>().GameContext)?.SetParent(Frame);
}
