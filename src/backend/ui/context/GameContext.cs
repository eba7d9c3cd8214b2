using Norvo.Scriptable;
using Norvo.UI;

namespace Norvo.Context;

/// <summary>Shows the common game window in a scene of the game.</summary>
public sealed class GameContext : Component
{
    protected override void OnStart() => Init();

    private static void Init() => UIView.ShowWindow((CommonPrefabs common) => common.GameContext);
}
