using Norvo.Scriptable;

namespace Norvo.Other;

public static class Device
{
    /// <summary>What a guest signs in with.</summary>
    public static string DEVICE_ID =>
        NorvoScriptable.Require<AuthData>().DeviceIdProvider == DeviceIdDataProvider.PLAYFAB_DEVICE_ID
            ? BackendLink.Client.DeviceId
            : Machine.UniqueId;
}
