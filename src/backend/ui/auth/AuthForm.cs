using Norvo.Scriptable;
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>One of the login scene's windows. Its fields are emptied whenever it is left.</summary>
public abstract class AuthForm : Component
{
    protected static IAuth Auth => NorvoModule.Get<NorvoAuth>();

    protected static AuthPrefabs AuthUIData => NorvoScriptable.Require<AuthPrefabs>();

    public void HideWindow() => Owner.SetActive(false);

    public abstract void Clear();

    /// <summary>Tells the player when one of the fields is empty.</summary>
    protected static bool AreFilled(params InputField[] fields)
    {
        if (fields.All(field => field.Text.Length > 0)) return true;
        new PopupViewer().ShowError(AuthTXTHandler.InvalidInput);
        return false;
    }

    protected void SwitchTo(Template window)
    {
        UIView.ShowWindow(window);
        HideWindow();
    }

    protected override void OnDisable() => Clear();
}
