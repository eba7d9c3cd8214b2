/*
 * Collects the data of a new clan and asks the backend to create it. CreateClan stops if
 * ValidInputs finds a gap; after a success, the popup's callback enters the clan. ReturnBack runs
 * whatever action the owner set, which NoClanWindow uses to return to its general tab.
 */
using Norvo.Utils;

namespace Norvo.UI;

/// <summary>Founds a clan.</summary>
public sealed class CreateClanForm : ClanPart
{
    private const int CloudFunctionError = 1210;

    public InputField NameInput = null!;
    public InputField DescriptionInput = null!;
    public InputField URLInput = null!;

    private Action? BackAction;

    public static void OnClanCreated(string clanID) => EnterClan(clanID);

    public void SetBackAction(Action? action) => BackAction = action;

    public void ReturnBack() => BackAction?.Invoke();

    public void CreateClan()
    {
        if (!ValidInputs()) return;
        Clan.CreateClan(new(NameInput.Text, DescriptionInput.Text, URLInput.Text), result =>
        {
            if (result.IsSuccess) ClanPopups.Success(ClanTXTHandler.ClanCreated, () => OnClanCreated(result.ClanID));
            else if (result.Error.ErrorCode == CloudFunctionError) ClanPopups.Error(ClanTXTHandler.InvalidInput);
            else ClanPopups.Error(result.Error.Message);
        });
    }

    /// <summary>Tells the player when the name or the description is missing.</summary>
    public bool ValidInputs()
    {
        // The URL is optional: a name and a description alone pass, while a name alone brings up
        // the error popup.
        var valid = NameInput.Text.Length > 0 && DescriptionInput.Text.Length > 0;
        if (!valid) ClanPopups.Error(ClanTXTHandler.InvalidInput);
        return valid;
    }
}
