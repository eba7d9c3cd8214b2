using Norvo.Scriptable;
using Norvo.UI;

namespace Norvo.Context;

/// <summary>Starts the lobby, and leaves it when the player signs out.</summary>
public sealed class LobbyContext : Component
{
    public string LoginScene = null!;

    private IAuth? Auth;

    protected override void OnStart()
    {
        Init();
        Auth = NorvoModule.Get<NorvoAuth>();
        Auth.OnLogoutEvent += OnUserLogout;
    }

    protected override void OnDestroy() => Auth?.OnLogoutEvent -= OnUserLogout;

    private static void Init()
    {
        UIView.ShowWindow((CommonPrefabs common) => common.IconsPanel);
        UIView.ShowWindow((ProfilePrefabs profile) => profile.ProfileIcon);
        UIView.ShowWindow((CurrencyPrefabs currency) => currency.CurrencyPanel);
    }

    private void OnUserLogout(NorvoLogoutResult result)
    {
        // A village that still waits for the game must not end up in the next player's slots.
        InventorySlot.Changed = false;
        Scenes.Load(LoginScene);
    }
}
