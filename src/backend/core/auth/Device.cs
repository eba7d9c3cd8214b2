using Norvo.Core.Auth;
using Norvo.Scriptable;

namespace Norvo.Other;

public static class Device
{
    /// <summary>What a guest signs in with.</summary>
    public static string DEVICE_ID =>
        NorvoScriptable.Require<AuthData>().DeviceIdProvider == DeviceIdDataProvider.PLAYFAB_DEVICE_ID
            ? BackendLink.Client.DeviceId
            : MachineId();

    // The id is a guest's only key to the account. When both of its copies were lost, the stored sign-in of a guest
    // still holds it, and a new id would make a new account and write over that last record of the old one.
    private static string MachineId()
    {
        if (!Machine.Made) return Machine.UniqueId;
        if (Credential.Get<DeviceIDCredential>() is not { Type: CredentialType.DEVICE_ID, DeviceID: { } kept }
            || !Machine.Restore(kept))
            Machine.Settle();
        return Machine.UniqueId;
    }
}
